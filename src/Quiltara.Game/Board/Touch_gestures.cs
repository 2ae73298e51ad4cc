namespace Quiltara.Game;

/// <summary>
/// Turns raw touches into camera-style motion of its scene object: one finger orbits it, two zoom and twist it.
/// The game listens only for <see cref="Pinched"/>, so the component needs an object of its own.
/// </summary>
public sealed class Touch_gestures : Component
{
    /// <summary>Unit directions whose product passes this run along, or against, each other.</summary>
    private const float Aligned = 0.7f;

    private const float LeastPinchPixels = 10;
    private const float LeastTwistPixels = 2;

    public static Touch_gestures m_component = null!;

    public float zoomNearLimit = 5;
    public float zoomFarLimit = 12;
    public float zoomScreenToWorldRatio = 3;
    public float orbitScreenToWorldRatio = 1;
    public float twistScreenToWorldRatio = 5;

    /// <summary>Yaw (x) and pitch (y), in degrees a frame.</summary>
    private Vector3 orbitSpeed;

    private float twistSpeed;

    /// <summary>Where the object stands between the near limit (0) and the far one (1).</summary>
    private float distWeight;

    private readonly WheelSteps wheelSteps = new();
    private float zoomDistance;
    private float zoomSpeed;
    private float lastf0f1Dist;

    public delegate void PinchEventHandler(Touch_gestures sender);

    /// <summary>Raised when two fingers close in on each other, or the mouse wheel is rolled back.</summary>
    public event PinchEventHandler? Pinched;

    /// <summary>The single instance.</summary>
    public static Touch_gestures comp => m_component;

    protected override void OnCreate() => m_component = this;

    protected override void Update()
    {
        // A touchpad's fractions of a notch add up to one before the map zooms out.
        if (wheelSteps.Take(Input.Wheel) < 0)
            Pinched?.Invoke(this);

        switch (Input.Touches)
        {
            case [var only]:
                Orbit(only);
                break;
            case [var first, var second]:
                FollowTwoFingers(first, second);
                break;
            default:
                SpringBack();
                break;
        }
        orbitSpeed *= 1 - 5 * Time.Delta;
        twistSpeed *= 1 - 5 * Time.Delta;
        Move();
    }

    private static Vector2 Direction(Vector2 movement) =>
        movement.Length() > 0.00001f ? Vector2.Normalize(movement) : Vector2.Zero;

    private void Orbit(Touch finger)
    {
        if (finger.Phase != TouchPhase.Moved)
            return;
        var turn = finger.DeltaPosition * (1 + distWeight) * orbitScreenToWorldRatio * Time.Delta;
        orbitSpeed += new Vector3(turn.X, -turn.Y, 0);
    }

    private void FollowTwoFingers(Touch first, Touch second)
    {
        float distance = Vector2.Distance(first.Position, second.Position);
        bool bothMoved = first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved;
        if (bothMoved && Vector2.Dot(Direction(first.DeltaPosition), Direction(second.DeltaPosition)) < -Aligned)
        {
            Zoom(distance - lastf0f1Dist);
            Twist(first, second);
        }
        zoomSpeed *= 1 - 10 * Time.Delta;
        lastf0f1Dist = distance;
    }

    private void Zoom(float spread)
    {
        bool spreading = spread > LeastPinchPixels && zoomDistance > zoomNearLimit;
        bool pinching = spread < -LeastPinchPixels && zoomDistance < zoomFarLimit;
        if (spreading || pinching)
            zoomSpeed += zoomScreenToWorldRatio * Time.Delta * spread * (1 + distWeight);
        if (pinching)
            Pinched?.Invoke(this);
    }

    private void Twist(Touch first, Touch second)
    {
        var (firstTravel, secondTravel) = (first.DeltaPosition.Length(), second.DeltaPosition.Length());
        if (firstTravel <= LeastTwistPixels || secondTravel <= LeastTwistPixels)
            return;
        var between = Direction(second.Position - first.Position);
        float sideways = Vector2.Dot(Direction(first.DeltaPosition), new(between.Y, -between.X));
        if (Math.Abs(sideways) > Aligned)
            twistSpeed = -Math.Sign(sideways) * (firstTravel + secondTravel) / 2 * Time.Delta * twistScreenToWorldRatio;
    }

    private void SpringBack()
    {
        float beyond = zoomDistance - Math.Clamp(zoomDistance, zoomNearLimit, zoomFarLimit);
        if (beyond != 0)
            zoomSpeed += beyond * zoomScreenToWorldRatio;
        else
            zoomSpeed *= 1 - 10 * Time.Delta;
    }

    private void Move()
    {
        zoomDistance = (Transform.Position + Transform.Forward * zoomSpeed * Time.Delta).Length();
        var turn = Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(orbitSpeed.X),
            float.DegreesToRadians(orbitSpeed.Y),
            float.DegreesToRadians(twistSpeed)
        );
        Transform.LocalEulerAngles = EulerDegrees(Quaternion.Normalize(Transform.Rotation * turn));
        Transform.Position = -Transform.Forward * zoomDistance;
        distWeight = Math.Clamp((zoomDistance - zoomNearLimit) / (zoomFarLimit - zoomNearLimit), 0, 1);
    }

    // Pitch, yaw and roll.
    private static Vector3 EulerDegrees(Quaternion q) =>
        Vector3.RadiansToDegrees(
            new(
                MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
                MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
                MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))
            )
        );
}
