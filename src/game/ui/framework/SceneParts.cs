/*
 * Looks up the nodes that UIManager switches for its popups, blockers and toast. InitUI creates
 * one per scene, and all lookups run during construction, so a missing node throws there and not
 * at first use. UIManager treats the whole set as absent once MainCanvas is destroyed.
 */
namespace Lumenfall.UI;

/// <summary>The fixed objects of one scene's interface, found once. The blockers start hidden.</summary>
internal sealed class SceneParts(Node root, SceneType scene)
{
    public SceneType Scene => scene;

    public Canvas MainCanvas { get; } = Find(root, UIRoot.HudCanvas).Require<Canvas>();

    /// <summary>
    /// Not hidden here, unlike the blockers below: it starts in whatever state the scene gives it.
    /// </summary>
    public Node Dimmer { get; } = Find(root, UIRoot.PopupCanvas, UIRoot.Dimmer);

    public Node TouchBlocker { get; } = Find(root, UIRoot.TopmostCanvas, UIRoot.TouchBlocker).Hidden();

    public Node PopupBlocker { get; } = Find(root, UIRoot.TopmostCanvas, UIRoot.PopupBlocker).Hidden();

    public Node Loading { get; } = Find(root, UIRoot.TopmostCanvas, UIRoot.Loading).Hidden();

    public UIToastMessage Toast { get; } = FindOrAddToast(Find(root, UIRoot.TopmostCanvas));

    /// <summary>
    /// Falls back to the template when either the node or its component is missing.
    /// </summary>
    private static UIToastMessage FindOrAddToast(Node canvas) => canvas.Find(nameof(UIToastMessage))?.Get<UIToastMessage>()
        ?? World.Current.Resources.Require<Template>(UIToastMessage.TemplatePath).Instantiate<UIToastMessage>(canvas);

    private static Node Find(Node root, params string[] names) => root.Find(string.Join('/', names))
        ?? throw new InvalidOperationException($"\"{root}\" has no \"{string.Join('/', names)}\".");
}
