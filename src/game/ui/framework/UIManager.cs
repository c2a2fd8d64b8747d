using Lumenfall.UI.Hud;

namespace Lumenfall.UI;

/// <summary>The registry of the current scene's screen elements, and the owner of its popup stack, blockers and toast.</summary>
public sealed partial class UIManager : TMonoSingleton<UIManager>
{
    private readonly Dictionary<UIType, IUI> elementsByType = [];

    /// <summary>In the order of their last opening, which the back key walks in reverse.</summary>
    private readonly List<IUI> elements = [];

    private SceneParts? parts;
    private Camera? uiCamera;

    public static Camera? UICamera => Instance.uiCamera =
        Instance.uiCamera.OrNull() ?? World.Current.Scenes.Find($"{UIRoot.Name}/{UIRoot.Camera}")?.Get<Camera>();

    /// <summary>True from the first registry on.</summary>
    public bool Initialized { get; private set; }

    /// <summary>The store's page, for when the server demands a newer client.</summary>
    public string StoreURL { get; set; } = "";

    public float ResolutionY => Parts?.MainCanvas.ReferenceResolution.Y ?? 0;

    /// <summary>None between scenes.</summary>
    private SceneParts? Parts => parts is { MainCanvas.IsDestroyed: false } ? parts : null;

    /// <summary>Builds the registry for the scene that has just loaded.</summary>
    public void InitUI(SceneType scene)
    {
        var screens = LogicDataManager.Instance.SceneDataStorage.SceneDataDict.GetValueOrDefault(scene)?.uiList ?? [];
        if (screens.Count == 0) return;

        var root = World.Scenes.Find(UIRoot.Name) ?? throw new InvalidOperationException($"{scene} has no \"{UIRoot.Name}\".");
        parts = new SceneParts(root, scene);
        // The replies that the last scene waited for no longer reach it.
        loadingHolders.Clear();
        elements.Clear();
        elementsByType.Clear();
        foreach (var (type, path) in screens)
        {
            var node = root.Find(path);
            if (node?.Components.FirstOrDefault(part => part.GetType().Name == node.Name) is IUI element) AddUI(element, type);
        }

        foreach (var element in elements.ToList()) element.Initialize();
        Initialized = true;
    }

    public void DisposeUIs()
    {
        foreach (var element in elements.ToList()) element.Dispose();
        elements.Clear();
        popups.Clear();
        elementsByType.Clear();
        loadingHolders.Clear();
        (parts, hold) = (null, null);
    }

    public void AddUI(IUI element, UIType type)
    {
        if (elementsByType.Remove(type, out var replaced)) elements.Remove(replaced);
        elementsByType[type] = element;
        elements.Add(element);
    }

    public IUI? GetUI(UIType type) => elementsByType.GetValueOrDefault(type);

    /// <summary>The registered element of a class, or none.</summary>
    public T? GetUI<T>() where T : class, IUI
    {
        foreach (var element in elements)
        {
            if (element is T match) return match;
        }

        return null;
    }

    public IUI? Open(UIType type)
    {
        if (GetUI(type) is not { } element) return null;

        element.Open();
        if (elements.Remove(element)) elements.Add(element);
        return element;
    }

    /// <param name="type">The element to open.</param>
    /// <param name="uiScreenType">Not used.</param>
    public IUI? Open(UIType type, int uiScreenType) => Open(type);

    public T? Open<T>() where T : class, IUI => GetUI<T>() is { } element ? Open(element.GetUIType()) as T : null;

    public IUI? Close(UIType type)
    {
        var element = GetUI(type);
        element?.Close();
        return element;
    }

    public void CloseAll() => elements.FindAll(element => element.IsActive()).ForEach(element => element.Close());

    public void UpdateTopCanvas() => GetUI<UITop>()?.UpdateText();

    public void SleepEndEvent(float time, Action endEvent) => StartRoutine(Utility.SleepEndEvent(time, endEvent));

    public void SetReferenceResolution(float width, float height) =>
        World.Scenes.FindAll<Canvas>(includeHidden: true).ForEach(canvas => canvas.ReferenceResolution = new(width, height));

    protected override void Initialize()
    {
    }

    protected override void OnStep()
    {
        if (World.Input.WasPressed(Key.Back)) OnBackPressed();

        // Cleared afterwards, so that a retry which defers itself again is dropped.
        hold?.Invoke();
        hold = null;
    }
}
