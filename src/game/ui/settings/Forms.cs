namespace Lumenfall.UI.Settings;

/// <summary>The pieces that the account's small dialogs share.</summary>
internal static class Forms
{
    /// <summary>A picture beside a few lines that say what the dialog is for.</summary>
    public static Node Intro(string icon, string key) => Kit.Row(
        Kit.Group("Picture", Kit.Icon("glow", 170).Tinted(Theme.Special.WithAlpha(0.7f)).Pin(Anchor.Center), Kit.Icon(icon, 112))
            .Size(132, 124),
        Kit.Label(key, Theme.Paragraph.Sized(25).Left()).FillWidth());

    public static Node Captioned(string key, Node content) =>
        Kit.Column(Kit.Label(key, Theme.Small.Sized(22).In(Theme.Accent).Left()).Height(30).Margin((8, 0)), content).Gap(4);
}
