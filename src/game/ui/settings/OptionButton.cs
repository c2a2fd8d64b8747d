namespace Lumenfall.UI.Settings;

/// <summary>A large button that shows whether one of the device's options is on.</summary>
internal sealed class OptionButton : View
{
    private static readonly Sprite OffSkin = Skins.Button(Color.Hex(0xc4c0d6));
    private static readonly TextStyle OnStyle = Theme.Body.Sized(23).In(Color.White);
    private static readonly TextStyle OffStyle = OnStyle.In(new Color(0.3f, 0.3f, 0.3f)) with { OutlineWidth = 0 };

    private readonly string key;
    private readonly Image icon, check;
    private readonly Label label;

    public OptionButton(OptionType option, string key, string sprite, Action onClick)
    {
        (Option, this.key) = (option, key);
        Build(Kit.Button("", ButtonStyle.Confirm, onClick,
            Kit.Column(Kit.Icon(out icon, 84, sprite), Kit.Text(out label, OnStyle).Size(170, 58)).Gap(0),
            Kit.Group("Check", Kit.Icon(out check, 30)).Skin(Skins.Flat(Theme.Outline, 20))
                .Size(40).Pin(Anchor.TopRight, -12, -12))
            .Size(202, 184));
        Node.Named($"{option}");
    }

    public OptionType Option { get; }

    public void Show(bool isOn)
    {
        Node.Require<ButtonLook>().Skin = isOn ? Skins.Button(ButtonStyle.Confirm) : OffSkin;
        label.Style = isOn ? OnStyle : OffStyle;
        label.Text = $"{Texts.Get(key)} {(isOn ? "On" : "Off")}";
        icon.IsGrey = !isOn;
        check.Picture = Kit.Sprite(isOn ? "check" : "minus");
    }
}
