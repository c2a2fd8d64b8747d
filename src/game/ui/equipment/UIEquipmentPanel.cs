namespace Lumenfall.UI.Equipment;

/// <summary>The bottom menu's equipment tab: weapons, shields and costumes, and the way into their details.</summary>
public sealed partial class UIEquipmentPanel : View
{
    private static readonly EquipmentType[] TabTypes = [EquipmentType.Weapon, EquipmentType.Shield, EquipmentType.Costume];

    private EquipmentData? lastShown;

    /// <summary>The open tab; 0 until the panel is first opened.</summary>
    public EquipmentType ActivateTabType { get; private set; }

    private bool IsCostumeTab => ActivateTabType == EquipmentType.Costume;

    public void Open()
    {
        ShowTab(Math.Max(0, Array.IndexOf(TabTypes, ActivateTabType)));
        CouponText();
        CloseDetail();
    }

    public void OnChangeToggles(int index)
    {
        if (TutorialManager.IsRunning) TutorialManager.Instance.ClickAndEnd();
        ShowTab(index);
    }

    public void Refresh()
    {
        if (IsCostumeTab) UISkinScrollViewController.RefreshScrollView(ActivateTabType);
        else UIEquipmentScrollViewController.RefreshScrollView(ActivateTabType);

        SetRedDot();
        SetMergeAllButton();
    }

    /// <summary>Brings this panel, the menu's badges and the top bar level with what is owned and worn.</summary>
    public void ShowInventoryChange()
    {
        Refresh();
        Screens.Bottom?.SetRedDot();
        UIManager.Instance.UpdateTopCanvas();
    }

    /// <summary>Sets the badges of the tabs, and tells whether any is on.</summary>
    public bool SetRedDot()
    {
        var news = Array.ConvertAll(TabTypes, EquipmentRules.HasNews);
        for (var i = 0; i < news.Length; i++) tabs.SetBadge(i, news[i]);
        return news.Contains(true);
    }

    public void SetMergeAllButton()
    {
        mergeAllButton.SetActive(UserManager.Instance.GetAllEquipments(ActivateTabType).Exists(EquipmentRules.CanMerge));
    }

    public void ShowDetailPanel(EquipmentData row)
    {
        lastShown = row;

        // With both open, stepping from a costume back to an item would leave the costume's details over it.
        if (row.equipmenttype == EquipmentType.Costume)
        {
            UIEquipmentDetailPanel.Close();
            UISkinDetailPanel.Open(row);
        }
        else
        {
            UISkinDetailPanel.Close();
            UIEquipmentDetailPanel.Open(row);
        }
    }

    public void ShowPrevDetailPanel() => StepDetail(-1);

    public void ShowNextDetailPanel() => StepDetail(1);

    /// <summary>Closes whichever details are open, and tells whether there were any.</summary>
    public bool CloseDetail()
    {
        var wasOpen = UIEquipmentDetailPanel.Node.IsActive || UISkinDetailPanel.Node.IsActive;
        UIEquipmentDetailPanel.Close();
        UISkinDetailPanel.Close();
        return wasOpen;
    }

    public void CouponText() => stoneCountText.Text = UserManager.Instance.EquipmentUpgradeCoupon.ToCurrencyString();

    /// <summary>The answer of a control that is still locked.</summary>
    public void Disable() => UIManager.Instance.ShowToastMessage("message.cooltime");

    protected override void OnEnable()
    {
        UserManager.EquipCouponChanged += CouponText;
        StringBagStorage.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisable()
    {
        UserManager.EquipCouponChanged -= CouponText;
        StringBagStorage.LanguageChanged -= OnLanguageChanged;
        if (IsCostumeTab) UISkinScrollViewController.SetScrollPosition();
        else if (ActivateTabType != default) UIEquipmentScrollViewController.SetScrollPosition();
    }

    private void OnLanguageChanged(SupportLanguage language) => Refresh();

    private void ShowTab(int index)
    {
        if (IsCostumeTab) UISkinScrollViewController.SetScrollPosition();
        ActivateTabType = TabTypes[index];
        tabs.Select(index);
        UIEquipmentScrollViewController.Node.SetActive(!IsCostumeTab);
        UISkinScrollViewController.Node.SetActive(IsCostumeTab);
        Refresh();
    }

    private void StepDetail(int step)
    {
        if (lastShown?.Neighbour(step) is { } row) ShowDetailPanel(row);
    }
}
