namespace Tarnvox.Lobby;

/// <summary>Flies objects, such as the icons of a reward, to a target along a bent path. It outlives every scene.</summary>
public sealed class CommonObtainDirector : Component
{
    private static readonly Template Resource =
        new(nameof(CommonObtainDirector), () => new SceneObject { new CommonObtainDirector() });

    private static CommonObtainDirector? instance;

    private readonly List<ObtainFlight> etors = [];

    public static CommonObtainDirector Instance =>
        instance ?? Scenes.Persistent.Add(Resource.Instantiate()).Get<CommonObtainDirector>()!;

    /// <summary>How far the path bulges to the side, in the target's own units.</summary>
    public Curve WingForceCurve { get; set; } = new((0, 0), (0.1f, 75), (0.2f, 130), (0.35f, 180), (0.5f, 200), (1, 200));

    /// <summary>The share of the way that is covered.</summary>
    public Curve DistCurve { get; set; } = new((0, 0), (0.2f, 0.04f), (0.4f, 0.16f), (0.6f, 0.36f), (0.8f, 0.64f), (1, 1));

    /// <summary>The share of the bulge that is taken back.</summary>
    public Curve WeightCurve { get; set; } = new((0, 0), (0.4f, 0.06f), (0.6f, 0.22f), (0.8f, 0.52f), (1, 1));

    /// <summary>Where the pointer was last pressed, in display pixels.</summary>
    public Vector2 LastTouchPoint { get; private set; }

    /// <summary>Does nothing: calling it on <see cref="Instance"/> is what brings the director into being.</summary>
    public void Init()
    {
    }

    /// <param name="period">The flight's length in seconds.</param>
    /// <param name="sphereRadius">How far from <paramref name="startPos"/> it may begin.</param>
    /// <param name="onUpdate">Gets the share of the time that has passed, in every frame but the last.</param>
    public ObtainFlight StartGeneral(
        SceneObject target,
        Vector3 startPos,
        Vector3 endPos,
        float period,
        float sphereRadius,
        Action? onComplete = null,
        Action<float>? onUpdate = null)
    {
        var flight =
            new ObtainFlight(target, startPos.AsVector2(), endPos.AsVector2(), period, sphereRadius, onComplete, onUpdate);
        etors.Add(flight);
        return flight;
    }

    /// <summary>Drops every flight where it is, without completing it.</summary>
    public void ClearAll() => etors.Clear();

    protected override void OnCreate() => instance = this;

    protected override void Update()
    {
        // The events still hold a press that a button has taken.
        if (Input.Events.Contains(new InputEvent(InputEventKind.Press, Key.MouseLeft)))
        {
            LastTouchPoint = Input.Pointer;
        }
    }

    protected override void LateUpdate()
    {
        // By index, because a flight's callback may start or drop flights.
        for (var i = 0; i < etors.Count; i++)
        {
            etors[i].Step(this);
        }

        etors.RemoveAll(static flight => flight.IsDone);
    }

    protected override void OnDestroy() => instance = null;
}
