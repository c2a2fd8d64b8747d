using Lumenfall.Services;

namespace Lumenfall.UI;

/// <summary>Makes a control sink and click when pressed, brighten under the pointer and turn grey when unavailable.</summary>
public sealed class ButtonLook(Button control, Node face, Sprite? skin) : Component
{
    private const float SinkDepth = 3;
    private const float SinkScale = 0.96f;
    private const float UnavailableOpacity = 0.55f;

    private static readonly Sprite Shine = Skins.Flat(Color.White.WithAlpha(0.13f), 17);

    private Node? shine;

    /// <summary>The background while the control is available; none when the face brings its own.</summary>
    public Sprite? Skin
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = skin;

    public void SetStyle(ButtonStyle style) => Skin = Skins.Button(style);

    protected override void OnAttach()
    {
        control.Clicked += Node.Add<SoundPlayerForUIButton>().PlaySFX;
        control.StateChanged += Show;
        Show();
    }

    private void Show()
    {
        var turnsGrey = Skin is not null && control is not Toggle;
        if (Skin is not null) face.Skin(turnsGrey && !control.Interactable ? Skins.Button(ButtonStyle.Disabled) : Skin);

        face.Faded(turnsGrey || control.Interactable ? 1 : UnavailableOpacity);
        face.Scaled(control.IsPressed ? SinkScale : 1).Offset(0, control.IsPressed ? -SinkDepth : 0);

        var isLit = control is { IsHovered: true, Interactable: true };
        if (isLit && shine is null) face.With(shine = Kit.Group("Shine").Skin(Shine).Cover(3));
        shine?.SetActive(isLit);
    }
}
