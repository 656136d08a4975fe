/*
 * Press handlers set the state and OnUpdate does the turning: while the pointer is held,
 * FollowPointer converts its movement in world space into DeltaPos, and after release DeltaPos
 * decays frame by frame. A press counts as a tap until its squared distance from ClickPos passes
 * the threshold, and the model stays still until then. Drags begun soon after one another add up
 * towards EventOnFastRotation.
 */
namespace Quorvik;

/// <summary>Spins a model under a dragging pointer, with inertia, and reports taps and fast spins.</summary>
public class DragRotateTag : Component, IPressTarget
{
    private const float PointerDepth = 10;
    private const float InertiaPerFrame = 0.9f;
    private const float SpeedDivisor = 3;
    private const float FastRotationWindow = 2;
    /// <summary>
    /// Decay by 0.9 would stick at 4 * float.Epsilon, since 3.6 rounds back to 4; below this limit
    /// OnUpdate zeroes the step instead.
    /// </summary>
    private const float SmallestStep = 8 * float.Epsilon;

    public Camera? Cam;
    public SceneObject? HeroVisual;
    public Vector3 RotationAxis = Vector3.UnitY;

    /// <summary>Whether any press starts a drag, or only one whose ray hits the model.</summary>
    public bool bUseCanvasRaycater;

    /// <summary>The squared distance from the press beyond which it becomes a drag.</summary>
    public float ROTATE_THRESHOLD = 1;

    public float RotationSpeed = 10;
    public float FastRotationThreshold = 3500;

    /// <summary>Called for a press that did not become a drag, when the click rule lets it through.</summary>
    public Action? OnPointerUpEvent;

    private Vector3 PrevMousePos;
    private Vector3 DeltaPos;
    private Vector3 ClickPos;
    private bool bRaycastHit;
    private bool bMoved;
    private bool bPointerDown;
    private float CummulativeDeltaPosX;
    private float LastRotationTime;

    public event Action? EventOnFastRotation;

    public void SetHeroVisual(SceneObject? GO)
    {
        HeroVisual = GO;
        if (!Cam.IsAlive())
            Cam = Camera.Main;
    }

    public bool CheckDragTreshold(float MoveDist) => ROTATE_THRESHOLD < MoveDist;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        bRaycastHit = bUseCanvasRaycater || HitsHero(pointer.Position);
        bPointerDown |= bRaycastHit;
        DeltaPos = Vector3.Zero;
        // Zero means no previous position, so the first followed frame only records one and the
        // model does not jump.
        PrevMousePos = Vector3.Zero;
        ClickPos = UpdatePos(pointer.Position.WithZ());
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // bMoved still describes this press here, because only an OnUpdate after the release
        // clears it.
        if (!bMoved && bPointerDown && ClickGates.LetThrough(Owner))
            OnPointerUpEvent?.Invoke();
        bPointerDown = false;
    }

    protected override void OnCreate() => Cam = Camera.Main;

    protected override void OnUpdate()
    {
        if (bPointerDown)
        {
            FollowPointer();
        }
        else
        {
            bMoved = false;
            DeltaPos.X *= InertiaPerFrame;
        }

        if (bRaycastHit && MathF.Abs(DeltaPos.X) >= SmallestStep && HeroVisual.IsAlive())
            RotationSpace.Self.Turn(HeroVisual.Transform, Rotations.About(RotationAxis, DeltaPos.X));
        else
            DeltaPos = Vector3.Zero;
    }

    private bool HitsHero(Vector2 pixel) =>
        Camera.Main is { } camera && PointerBox.Raycast(camera.ScreenToRay(pixel)) is { } hit && hit == HeroVisual;

    private Vector3 UpdatePos(Vector3 Pos) => Cam?.ScreenToWorld(Pos.XY(), PointerDepth).XY().WithZ() ?? Vector3.Zero;

    private void FollowPointer()
    {
        var position = UpdatePos(Input.PointerPosition.WithZ());
        var previous = PrevMousePos;
        PrevMousePos = position;
        if (previous.IsNearZero())
            return;

        // The sign opposes the pointer: 0.3 units to the right gives X = -0.3 * 10 / 3 = -1 at the
        // default speed.
        DeltaPos = (previous - position) * RotationSpeed / SpeedDivisor;
        if (bMoved)
            return;

        float travelled = Vector3.DistanceSquared(ClickPos, position);
        CountTowardsFastRotation(travelled);
        bMoved = CheckDragTreshold(travelled);
        if (bMoved)
            LastRotationTime = Time.SinceSceneLoad;
        else
            DeltaPos = Vector3.Zero;
    }

    /// <summary>
    /// Runs only until the press becomes a drag, and sums squared distances. When the last drag
    /// began more than 2 s ago the sum restarts, and the new drag merely opens the window; three
    /// more that each cross the threshold with a jump of 40 units add 1600 apiece and fire at 4800.
    /// </summary>
    private void CountTowardsFastRotation(float travelled)
    {
        if (Time.SinceSceneLoad - LastRotationTime > FastRotationWindow)
        {
            CummulativeDeltaPosX = 0;
            return;
        }

        CummulativeDeltaPosX += travelled;
        if (CummulativeDeltaPosX < FastRotationThreshold)
            return;

        EventOnFastRotation?.Invoke();
        CummulativeDeltaPosX = 0;
    }
}
