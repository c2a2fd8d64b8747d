namespace Lumenfall.Engine;

/// <summary>Places a widget's children, and gives it its size when it has none set. Switched off, it leaves them be.</summary>
public abstract class Layout : Component
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    internal abstract float MeasureWidth();

    internal abstract float MeasureHeight(float width);

    /// <summary>Gives each child that does not float its slot.</summary>
    internal abstract void Arrange(Rect rect);

    protected internal override void OnAttach() => Node.Widget.Layout = this;

    /// <summary>How much of the spare room goes before something that is aligned this way.</summary>
    private protected static float Before(Align align, float spare) => spare * (int)align / 2;
}
