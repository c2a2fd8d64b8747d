namespace Lumenfall.Engine;

/// <summary>The tracks that only widgets have. They are moved, turned and scaled like any other node.</summary>
public static class WidgetTracks
{
    private static readonly Channel Opacity = new(Vector4.One, BindOpacity);
    private static readonly Channel Presence = new(Vector4.Zero, BindOpacity);

    private static readonly Channel Tinting = new(Vector4.One, node =>
        node.Get<Graphic>() is { } graphic ? value => graphic.AnimatedTint = Color.From(value) : null);

    extension(Track)
    {
        /// <summary>The opacity of a widget that is opaque at rest.</summary>
        public static Track Fade(string target, params Keyframe[] keys) => new(target, Opacity, keys);

        /// <summary>The opacity of a widget that is invisible while no clip drives it.</summary>
        public static Track Flash(string target, params Keyframe[] keys) => new(target, Presence, keys);

        /// <summary>Factors on the colour of an image or a label.</summary>
        public static Track Tint(string target, params (float Time, Color Color)[] keys) =>
            new(target, Tinting, [.. keys.Select(key => new Keyframe(key.Time, key.Color.ToVector()))]);
    }

    private static Action<Vector4> BindOpacity(Node node) => value => node.Widget.AnimatedOpacity = value.X;
}
