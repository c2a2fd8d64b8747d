using Lumenfall.UI.Equipment;

namespace Lumenfall.UI.Summon;

/// <summary>Something drawn, as the reveal shows it. Of two prizes, the one of higher rank takes the showcase.</summary>
public sealed record Prize(
    Sprite? Picture, string Name, Color Color, int Rank, int Grade = 0, string GradeName = "", string Letter = "")
{
    private const int RanksPerGrade = 4;

    /// <summary>Equipment of the lowest grade, which lands without sparks so that the rest stands out.</summary>
    public bool IsPlain => this is { Grade: 0, GradeName: not "" };

    public bool IsRare => Grade >= Teasers.RareGrade;

    public static Prize Of(EquipmentData row) => new(
        row.Picture, Texts.Get(row.name), Theme.Grade(row.grade), row.grade * RanksPerGrade + row.subgrade,
        row.grade, row.GradeName, row.GetSubGrade());

    public static Prize Of(RuneData rune) =>
        new(SpriteManager.Instance.GetRuneIconSprite(rune.Icon), Texts.Get(rune.Name), Theme.Special, rune.Index);

    public static Prize Of(ItemType item) => new(
        SpriteManager.Instance.GetRewardIconSprite(item), Texts.Get(FormattableString.Invariant($"item.{(int)item}.name")),
        Theme.Accent, 0);
}
