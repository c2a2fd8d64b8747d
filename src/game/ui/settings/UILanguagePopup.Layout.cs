using static RZClient.Logic.SupportLanguage;

namespace Lumenfall.UI.Settings;

public sealed partial class UILanguagePopup
{
    /// <summary>Each under its own name, so that a player can find it from any other.</summary>
    private static readonly (SupportLanguage Language, string Name)[] Languages =
    [
        (kEnglish, "English"), (kKorean, "한국어"), (kJapanese, "日本語"), (kChineseTC, "繁體中文"), (kSpanish, "Español"),
        (kBrazilPortuguese, "Português"), (kVietnamese, "Tiếng Việt"), (kThailand, "ไทย"), (kFilipino, "Filipino"),
    ];

    private readonly List<(SupportLanguage Language, Node Face, Node Check)> choices = [];
    private readonly ButtonLook confirmLook;

    public UILanguagePopup() => Build(Kit.Popup("ui.setting.language", Close,
        Kit.Grid(2, 309, 92, [.. Languages.Select(row => Choice(row.Language, row.Name))]).Centered(),
        Kit.Button("OK", "ui.button.okay", ButtonStyle.Confirm, OnClickConfirmBt).Keep(out confirmLook)));

    private Node Choice(SupportLanguage language, string name)
    {
        var face = Kit.Card(
            Kit.Group("Box", Kit.Icon("check", 42).Out(out var check)).Skin(Skins.Flat(Theme.Outline, 24)).Size(48),
            Kit.Text(name, Theme.Heading.Left()).FillWidth()).Padding((20, 8, 14, 12));
        choices.Add((language, face, check));
        return Kit.Tappable($"{language}", () => OnClickLanguage(language), face);
    }
}
