/*
 * Shows a summary strip of seven stat values above one upgrade row for each. Refresh resets the
 * rows and then the strip, and runs on opening, on a level change and on a language change.
 * RefreshStatText redraws the strip alone, which is enough after a purchase because the row has
 * already updated itself. The strip reads the hero's final status, whereas the rows read base
 * values from the upgrade table.
 */
using Lumenfall.Services;

namespace Lumenfall.UI.Stats;

/// <summary>The stat tab: the hero's final values, above a row for each stat that gold can raise.</summary>
public sealed class UIStatusScrollViewController : View
{
    /// <summary>
    /// This order fixes the strip, the rows and the index that UpgradeButton takes, so moving an
    /// entry changes which row a given number means.
    /// </summary>
    private static readonly StatType[] Stats =
    [
        StatType.kATK, StatType.kHP, StatType.kHPRecovery, StatType.kCriPer, StatType.kCriDMG,
        StatType.kSuperCriPer, StatType.kSuperCriDMG,
    ];

    private readonly Label[] statTexts = new Label[Stats.Length];
    private readonly Image[] statIcons = new Image[Stats.Length];

    /// <summary>
    /// The arrays and the row list have initializers, which run before this body, so the layout can
    /// use them even though the list is declared further down.
    /// </summary>
    public UIStatusScrollViewController() => Build(Kit.Column(
        Kit.Row([Kit.Spacer(), .. Stats.SelectMany((_, i) => new[]
            {
                Kit.Row(Kit.Icon(out statIcons[i], 28), Kit.Text(out statTexts[i], Theme.Small.Sized(18))).Gap(2),
                Kit.Spacer(),
            })])
            .Named("Summary").Skin(Skins.Flat(Theme.Outline, 20)).Gap(2).Padding((4, 0)).Height(44),
        Kit.Scroll(Kit.Column([.. UIStatusScrollViewItems.Select(row => row.Node)]).Gap(6)).Fill()).Gap(8).Fill());

    public IReadOnlyList<UIStatusScrollViewItem> UIStatusScrollViewItems { get; } =
        [.. Stats.Select(stat => new UIStatusScrollViewItem(stat))];

    public Node UpgradeButton(int row) => UIStatusScrollViewItems[row].UpgradeButton;

    public void Open() => Refresh();

    public void Refresh()
    {
        // Initialize also hides the row's finger, so a caller that wants fingers shown must call
        // SetFinger after the refresh.
        foreach (var row in UIStatusScrollViewItems) row.Initialize();
        RefreshStatText();
    }

    public void RefreshStatText()
    {
        // Without a game, a hero or an entry for the stat, the value falls back to 0 and the strip
        // still draws.
        var hero = GameManager.InstanceOrNull?.PlayerCharacterData;
        foreach (var (i, stat) in Stats.Index())
        {
            var value = hero?.Status.GetValueOrDefault(stat)?.Value ?? 0;
            statIcons[i].Picture = SpriteManager.Instance.GetStatIconSprite(stat);
            // Only attack takes the timed buff here: a status value of 250 with a buff value of 2
            // reads "500.00".
            statTexts[i].Text = StatFormat.InSummary(stat, stat == StatType.kATK ? value * AttackBuffFactor() : value);
        }
    }

    public void SetFinger(bool show)
    {
        foreach (var row in UIStatusScrollViewItems)
        {
            // Showing is a request: each row checks the quest, its level and the tutorial before
            // its finger appears.
            if (show) row.SetFinger();
            else row.HideFinger();
        }
    }

    public void LanguageChanged(SupportLanguage language) => Refresh();

    protected override void OnEnable()
    {
        UserManager.LevelChanged += Refresh;
        StringBagStorage.LanguageChanged += LanguageChanged;
    }

    protected override void OnDisable()
    {
        UserManager.LevelChanged -= Refresh;
        StringBagStorage.LanguageChanged -= LanguageChanged;
    }

    /// <summary>
    /// Gives 1 when the buff has no time left or its level has no table row, so the multiplication
    /// leaves attack unchanged.
    /// </summary>
    private static double AttackBuffFactor()
    {
        var (user, table) = (UserManager.Instance, LogicDataManager.Instance.BuffLevelDataStorage);
        var buff = table.GetBuffLevelData(BuffType.kAttack, user.GetBuffLevel(BuffType.kAttack));
        return user.GetBuffTime(BuffType.kAttack) > 0 && buff is not null ? buff.value : 1;
    }
}
