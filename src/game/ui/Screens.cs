using Lumenfall.UI.Hud;

namespace Lumenfall.UI;

/// <summary>The screens, for code that also runs in scenes without them. Each is none unless the current scene has it.</summary>
public static class Screens
{
    public static UITop? Top => Find<UITop>();

    public static UIBottom? Bottom => Find<UIBottom>();

    public static UIQuickSlot? QuickSlot => Find<UIQuickSlot>();

    public static UIMainQuest? MainQuest => Find<UIMainQuest>();

    public static T? Find<T>() where T : class, IUI => UIManager.InstanceOrNull?.GetUI<T>();

    /// <summary>Shows or hides the loading blocker, for the holder named or else for the plain switch.</summary>
    public static void SetLoading(bool isOn, object? holder = null) => UIManager.InstanceOrNull?.OnLoadingActive(isOn, holder);

    /// <summary>Takes the loading blocker down whoever holds it.</summary>
    public static void HideLoading() => UIManager.InstanceOrNull?.HideLoading();
}
