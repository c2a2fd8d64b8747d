namespace Lumenfall.Engine;

/// <summary>Acts when it is pressed and then released under the pointer.</summary>
public class Button : Control
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    protected internal override void OnClick() => Clicked?.Invoke();
}
