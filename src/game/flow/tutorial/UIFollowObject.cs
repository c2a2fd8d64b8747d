/*
 * While playing, each late step projects the target's position plus an offset onto the canvas and
 * shifts the widget by what its centre lacks. SetTarget comes first: a step that finds no live
 * target stops the following.
 */
namespace Lumenfall.Flow;

/// <summary>Keeps its widget over the place on screen of something in the scene.</summary>
public sealed class UIFollowObject : Component
{
    private const float StillSquaredDistance = 1e-10f;

    private Node? target;
    private Camera? targetCamera;
    private Vector3 adjustPos;
    /// <summary>
    /// So far off that the first squared distance overflows to infinity, so the first point is not
    /// taken for standing still.
    /// </summary>
    private Vector2 previousPoint = new(float.MaxValue);

    public bool IsPlaying { get; private set; }

    public void SetTarget(Node targetObject, Vector3 offset, bool autoPlay)
    {
        (target, adjustPos, IsPlaying) = (targetObject, offset, autoPlay);
        targetCamera = CommonLogic.FindCameraForLayer(targetObject.Layer);
    }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    public void SetAdjustPos(Vector3 offset) => adjustPos = offset;

    protected override void OnLateStep()
    {
        if (!IsPlaying) return;

        // A missing camera costs one step: it is looked up here and used from the next.
        if (target.OrNull() is not { } followed) Stop();
        else if (targetCamera.OrNull() is not { } camera) targetCamera = CommonLogic.FindCameraForLayer(followed.Layer);
        else if (camera.ToCanvas(followed.Position + adjustPos) is { } point) MoveTo(point);
    }

    private void MoveTo(Vector2 point)
    {
        if (Vector2.DistanceSquared(point, previousPoint) < StillSquaredDistance) return;

        previousPoint = point;
        var distance = point - Node.Widget.MeasureBounds().Center;
        if (Node.Parent is { } parent && Matrix3x2.Invert(parent.Widget.Placement, out var toParent))
        {
            // Offset counts in the parent's space: under a parent scaled by 2, a distance of 10
            // adds 5.
            Node.Widget.Offset += Vector2.TransformNormal(distance, toParent);
        }
    }
}
