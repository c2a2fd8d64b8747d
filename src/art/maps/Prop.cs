using Lumenfall.Engine;

namespace Lumenfall.Art.Maps;

/// <summary>Something that stands on a map.</summary>
/// <param name="Model">Models one, a little different each time, on the origin.</param>
/// <param name="Height">Roughly; a prop is kept far enough from the open ground not to hide anyone on it.</param>
/// <param name="Radius">Of its shadow.</param>
internal sealed record Prop(Action<MeshBuilder, Random> Model, float Height, float Radius);
