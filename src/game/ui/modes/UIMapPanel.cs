/*
 * Shows a button per game mode and moves a single highlight node among them. Open marks the mode
 * being played, and a click marks its mode only after GameManager accepts the change. The enum
 * value of a mode is the index into both Modes and mapButtons, so the two must keep the same
 * order.
 */
namespace Lumenfall.UI.Modes;

/// <summary>One button for each game mode, with a marker on the present one. No menu opens it yet.</summary>
public sealed class UIMapPanel : View
{
    /// <summary>By <see cref="GameMode"/>.</summary>
    private static readonly (string Icon, string Key)[] Modes =
        [("map", "ui.ranking.stage"), ("tower", "ui.hud.tower"), ("dungeon", "ui.hud.dungeon"), ("arena", "ui.hud.arena")];

    private readonly Node[] mapButtons;
    private readonly Node highlight = Kit.Group("Highlight").Skin(Skins.Box(Color.Clear, Theme.Accent, 20, 6)).Cover();

    public UIMapPanel()
    {
        // GetValues returns the modes in ascending order of value, which is what lets Mark index
        // by the enum, provided the values run from 0 without gaps.
        mapButtons = [.. Enum.GetValues<GameMode>().Select(ModeButton)];
        mapButtons[0].With(highlight);
        Build(Kit.Modal(Kit.Label("ui.map.title", Theme.Title), () => Node.SetActive(false), Kit.Row(mapButtons)).Hidden());
    }

    public void Open()
    {
        Node.SetActive(true);
        Mark(GameManager.Instance.CurrentGameMode);
    }

    public void OnClickMapChange(GameMode gameMode)
    {
        // A refused change leaves the marker on the mode it was on.
        if (GameManager.Instance.ChangeMap(gameMode)) Mark(gameMode);
    }

    protected override void OnEnable() => StringBagStorage.LanguageChanged += LanguageChanged;

    protected override void OnDisable() => StringBagStorage.LanguageChanged -= LanguageChanged;

    private void LanguageChanged(SupportLanguage language) => Open();

    private void Mark(GameMode mode) => highlight.SetParent(mapButtons[(int)mode]);

    private Node ModeButton(GameMode mode) => Kit.Tappable($"{mode}", () => OnClickMapChange(mode),
        Kit.Column(Kit.Icon(Modes[(int)mode].Icon, 104), Kit.Label(Modes[(int)mode].Key, Theme.Small).Height(32)).Gap(4).OnCard())
        .Size(148, 184);
}
