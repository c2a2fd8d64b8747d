namespace Lumenfall.Battle;

/// <summary>Writes the number or word that floats up from a fighter.</summary>
public sealed class NumberEffect(Label damageText) : Component
{
    /// <summary>The size of an ordinary hit's number.</summary>
    public const float NormalSize = 0.3f;

    public static Color Red { get; } = new(1, 0, 0);

    public static Color Green { get; } = new(0, 1, 0);

    public static Color Blue { get; } = new(0, 0, 1);

    public Label DamageText => damageText;

    /// <summary>The label's font size for a size of 1.</summary>
    public float PointsPerSize { get; init; } = 100;

    public void SetText(bool isHeal, double number, float size, Color color) =>
        Write(number.ToCurrencyString(), isHeal ? Green : color, size);

    public void SetMissText() => Write("Miss", Color.White);

    public void SetParryText() => Write("Parry!", Red);

    public void SetBuffText() => Write("Shield!", Blue);

    private void Write(string text, Color color, float size = NormalSize) =>
        (damageText.Text, damageText.Color, damageText.FontSize) = (text, color, size * PointsPerSize);
}
