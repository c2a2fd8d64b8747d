namespace Lumenfall.Services;

/// <summary>What the platform itself would put over the game. It covers everything, and the back key dismisses it.</summary>
public abstract class StandInSheet : View
{
    private bool couldTouch;

    /// <summary>Closes the sheet as its close or cancel button would.</summary>
    protected abstract void Dismiss();

    protected void Present(params ReadOnlySpan<SceneItem?> parts)
    {
        Build(new Node("Sheet", new Canvas(DrawLayer.Sheet), Kit.Overlay(parts).Blocking()));
        Node.KeepAcrossScenes();
    }

    // The touch blocker also keeps the back key from the screens underneath.
    protected override void OnEnable()
    {
        couldTouch = UIManager.InstanceOrNull?.IsTouchDisabled() == false;
        UIManager.InstanceOrNull?.TouchDisable();
    }

    protected override void OnDestroy()
    {
        if (couldTouch) UIManager.InstanceOrNull?.TouchEnable();
    }

    protected override void OnStep()
    {
        if (World.Input.WasPressed(Key.Back)) Dismiss();
    }
}
