/*
 * Names a direction, and doubles as a Vector2 index, so Horizontal must stay 0 and Vertical 1.
 */
namespace Lumenfall.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
