/*
 * Stacks the shown children along one axis in two passes. Share first adds up what they want and
 * turns the surplus or shortage into a Shares value; Length then applies that value to each child,
 * and Breadth settles the other direction. Measuring and arranging use the same helpers, so a
 * row's height is measured at the widths that its children would get.
 */
namespace Lumenfall.Engine;

/// <summary>
/// A row or a column. Along it, stretched children share the spare room, and those without a set length give way when there is
/// too little. Across it, a child without a set length is stretched.
/// </summary>
public sealed class StackLayout(Axis axis) : Layout
{
    /// <summary>Where the children sit along the stack when they do not fill it.</summary>
    public Align Along { get; set; } = Align.Center;

    /// <summary>Where a child of a set length sits across the stack.</summary>
    public Align Across { get; set; } = Align.Center;

    private bool IsRow => axis == Axis.Horizontal;

    internal override float MeasureWidth()
    {
        // Starting one spacing below zero leaves gaps only between children; the maximum below
        // covers a stack with none.
        var (sum, widest) = (-Spacing, 0f);
        foreach (var child in new ShownWidgets(Node))
        {
            var width = child.PreferredWidth() + child.Margin.Size.X;
            sum += width + Spacing;
            widest = MathF.Max(widest, width);
        }

        return Padding.Size.X + (IsRow ? MathF.Max(sum, 0) : widest);
    }

    internal override float MeasureHeight(float width)
    {
        width -= Padding.Size.X;
        // A row shares out its width first, since a squeezed child may need more height. The 0 is
        // harmless, as lengths in a row don't depend on the room across.
        var shares = IsRow ? Share(width, 0) : default;
        var (sum, tallest) = (-Spacing, 0f);
        foreach (var child in new ShownWidgets(Node))
        {
            var height = child.PreferredHeight(IsRow ? Length(child, shares, 0) : Breadth(child, width)) + child.Margin.Size.Y;
            sum += height + Spacing;
            tallest = MathF.Max(tallest, height);
        }

        return Padding.Size.Y + (IsRow ? tallest : MathF.Max(sum, 0));
    }

    internal override void Arrange(Rect rect)
    {
        rect = Padding.Shrink(rect);
        var (room, roomAcross) = IsRow ? (rect.Width, rect.Height) : (rect.Height, rect.Width);
        var shares = Share(room, roomAcross);
        // Negative when even the set lengths overflow, so the stack may then begin before the
        // rectangle's edge.
        var position = Before(Along, shares.Unused);
        foreach (var child in new ShownWidgets(Node))
        {
            var length = Length(child, shares, roomAcross) + child.Margin.Size[(int)axis];
            var breadth = Breadth(child, roomAcross) + child.Margin.Size[1 - (int)axis];
            var aside = Before(Across, roomAcross - breadth);
            // Y grows upwards, so a column counts down from the top edge. The slot includes the
            // margin until Shrink takes it off.
            child.Slot = child.Margin.Shrink(IsRow
                ? new Rect(rect.X + position, rect.Max.Y - aside - breadth, length, breadth)
                : new Rect(rect.X + aside, rect.Max.Y - position - length, breadth, length));
            position += length + Spacing;
        }
    }

    /// <summary>
    /// With room 100, spacing 10 and two unset children of 60, spare is 110 - 70 - 70 = -30 and
    /// yielding 120, so Squeeze is 0.75 and each gets 45.
    /// </summary>
    private Shares Share(float room, float roomAcross)
    {
        var (spare, flex, yielding) = (room + Spacing, 0f, 0f);
        foreach (var child in new ShownWidgets(Node))
        {
            // These neutral shares give natural lengths, with stretched children counting as 0.
            var length = Length(child, new Shares(0, 1, 0), roomAcross);
            spare -= length + child.Margin.Size[(int)axis] + Spacing;
            flex += child.IsStretched(axis) ? child.Flex : 0;
            yielding += child.SetLength(axis) is null ? length : 0;
        }

        return spare >= 0 ? new Shares(flex > 0 ? spare / flex : 0, 1, flex > 0 ? 0 : spare)
            : yielding > -spare ? new Shares(0, 1 + spare / yielding, 0)
            : new Shares(0, 0, spare + yielding);
    }

    private float Length(Widget child, Shares shares, float roomAcross) => child.IsStretched(axis)
        ? child.Flex * shares.PerFlex
        : child.SetLength(axis)
            ?? shares.Squeeze * (IsRow ? child.PreferredWidth() : child.PreferredHeight(Breadth(child, roomAcross)));

    /// <summary>
    /// A set length is used as it is; MaxSize caps only a breadth taken from the room.
    /// </summary>
    private float Breadth(Widget child, float roomAcross)
    {
        var across = IsRow ? Axis.Vertical : Axis.Horizontal;
        return !child.IsStretched(across) && child.SetLength(across) is { } set
            ? set
            : MathF.Min(roomAcross - child.Margin.Size[(int)across], child.MaxSize[(int)across]);
    }

    /// <summary>
    /// PerFlex is the length for each unit of Flex, Squeeze scales children without a set length,
    /// and Unused is what alignment distributes.
    /// </summary>
    private readonly record struct Shares(float PerFlex, float Squeeze, float Unused);
}
