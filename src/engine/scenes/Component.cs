namespace Tarnvox.Engine;

/// <summary>
/// Behaviour attached to a scene object. It is created the first time its object is active in a scene, enabled and
/// disabled with it, and started just before its first frame. A callback that throws is logged; the frame goes on.
/// </summary>
public abstract partial class Component
{
    private bool _enabled = true;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncRunning();
        }
    }

    /// <summary>True between the enable and the disable callback.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Where this component's callbacks come within each phase of the frame.</summary>
    protected virtual UpdateOrder Order => UpdateOrder.Normal;

    /// <summary>Runs the routine up to its first wait now. It stops when this object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(steps, this);

    public void StopAllRoutines() => Routines.StopAll(this);

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>The end of the frame: after every update, routine and tween, before drawing.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The object was taken from its pool, and is placed and active.</summary>
    protected virtual void OnSpawn()
    {
    }

    /// <summary>The object is about to go back to its pool.</summary>
    protected virtual void OnDespawn()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }
}
