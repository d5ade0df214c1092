namespace Emberlane.Art;

/// <summary>One mesh of an effect, and so one draw call, with what it does during its time.</summary>
sealed record Part(Flipbook Shape, float Seconds)
{
    /// <summary>Seconds into the effect at which the part appears.</summary>
    public float Start { get; init; }

    /// <summary>Additive light washes out on a bright ground, so give it something translucent to shine on.</summary>
    public Surface Surface { get; init; } = Surface.Translucent;

    public Vector3 At { get; init; }
    public Vector3 Move { get; init; }
    public (float From, float To) Scale { get; init; } = (1, 1);

    /// <summary>Yaw, pitch and roll in degrees, as for <see cref="MeshBuilder.Turned"/>.</summary>
    public Vector3 Turned { get; init; }

    /// <summary>Added to <see cref="Turned"/> over the part's time.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Paces the move, the scale and the spin.</summary>
    public Easing Pace { get; init; } = Ease.OutQuad;

    /// <summary>The shares of its time over which the part appears and disappears.</summary>
    public (float In, float Out) Fade { get; init; }

    /// <summary>Whether the part's x and y are the screen's.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>How far towards the camera the part is drawn, to be clear of the body that it is in.</summary>
    public float Nearer { get; init; }

    /// <summary>Turns the part to the camera and brings it forward, as flashes and sparks need.</summary>
    public Part InFront(Vector3 at, float nearer) => this with { At = at, FacesCamera = true, Nearer = nearer };

    public void Pose(MeshNode node, float time, Vector3 camera, Quaternion facing)
    {
        var age = (time - Start) / Seconds;
        node.Active = age is >= 0 and < 1;
        if (!node.Active)
            return;

        var way = Pace(age);
        var angles = Vector3.DegreesToRadians(Turned + Spin * way);
        node.Mesh = Shape.At(age);
        node.Position = At + Move * way;
        node.Scale = new(float.Lerp(Scale.From, Scale.To, way));
        node.Rotation = Quaternion.CreateFromYawPitchRoll(angles.X, angles.Y, angles.Z);
        node.Alpha = Math.Min(Ramp(age, Fade.In), Ramp(1 - age, Fade.Out));
        node.Position += (camera - node.Position) * Nearer / Math.Max(1, Vector3.Distance(camera, node.Position));
        if (FacesCamera)
            node.Rotation = facing * node.Rotation;
    }

    static float Ramp(float share, float length) => share < length ? share / length : 1;
}
