namespace Lumenfall.Library;

/// <summary>Shorthands for images, placements and lists.</summary>
public static class ExtensionMethods
{
    /// <summary>Sets a widget's offset from the place that its anchors give it.</summary>
    public static void ChangePosition(this Widget rect, Vector3 pos) => rect.Node.LocalPosition = pos;

    public static void DisableSprite(this Image image) => (image.Picture, image.Tint) = (null, Color.Clear);

    /// <summary>Shows a picture untinted; for none, shows nothing.</summary>
    /// <param name="useSpritePivot">Ignored: a widget keeps its own pivot whatever the picture.</param>
    public static void EnableSprite(this Image image, Picture? sprite, bool useNativeSize = false, bool useSpritePivot = false)
    {
        (image.Picture, image.Tint) = (sprite, sprite is null ? Color.Clear : Color.White);
        if (useNativeSize) image.SetNativeSize();
    }

    public static void LocalPositionSetX(this Node tr, float x) => tr.LocalPosition = tr.LocalPosition with { X = x };

    public static void LocalPositionSetY(this Node tr, float y) => tr.LocalPosition = tr.LocalPosition with { Y = y };

    public static void LocalPositionSetZ(this Node tr, float z) => tr.LocalPosition = tr.LocalPosition with { Z = z };

    public static void LocalScaleSetX(this Node tr, float x) => tr.LocalScale = tr.LocalScale with { X = x };

    public static void LocalScaleSetY(this Node tr, float y) => tr.LocalScale = tr.LocalScale with { Y = y };

    /// <summary>The index of the last element; 0 for an empty list.</summary>
    public static int GetLastIndex<T>(this IReadOnlyCollection<T> list) => Math.Max(list.Count - 1, 0);

    public static bool ReverseValue(this bool b) => !b;

    /// <summary>Moves a UTC instant to the device's wall clock, by the offset in force now.</summary>
    public static DateTime TimeDifferenceApplied(this DateTime utcNowTime) =>
        utcNowTime + World.Current.Clock.GetLocalNow().Offset;
}
