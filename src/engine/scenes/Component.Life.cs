/*
 * Turns an object's activity and the component's own switch into callbacks. SceneObject calls
 * Create and then SyncRunning when a component is added or activity changes, and setting Enabled
 * calls SyncRunning alone. Callbacks go through Call, which logs what they throw, to Dispatch.
 */
namespace Tarnvox.Engine;

public abstract partial class Component
{
    private bool _created;
    private bool _started;
    private bool _destroyed;

    internal enum Callback
    {
        FixedUpdate,
        Update,
        LateUpdate,
        Create,
        Enable,
        Start,
        Disable,
        Destroy,
        Spawn,
        Despawn,
        Pause,
        Resume,
        Quit,
    }

    /// <summary>Changes at every enable and disable, which voids the schedule's entries from earlier runs.</summary>
    internal int Run { get; private set; }

    internal int RoutineCount { get; set; }

    internal void Attach(SceneObject owner) => Object = owner;

    internal void Create()
    {
        if (!_created && Object.ActiveInHierarchy)
        {
            // Set before the call, because Call skips a component that isn't created.
            _created = true;
            Call(Callback.Create);
        }
    }

    internal void SyncRunning()
    {
        if (!_created)
        {
            return;
        }

        // Only the object's activity ends routines. Setting Enabled to false on an active object
        // leaves them running.
        if (!Object.ActiveInHierarchy)
        {
            StopAllRoutines();
        }

        var running = _enabled && Object.ActiveInHierarchy;
        if (running == IsRunning)
        {
            return;
        }

        // State changes before the callback, so a callback that flips Enabled again re-enters here
        // and is compared with the new state.
        IsRunning = running;
        Run++;
        if (running)
        {
            Schedule.Add(this, Order);
        }

        Call(running ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (!_started)
        {
            // Not cleared on disable, so OnStart runs once however often the component is enabled
            // again.
            _started = true;
            Call(Callback.Start);
        }
    }

    /// <summary>
    /// SceneObject.Destroy detaches the object first, so a running component is disabled before it
    /// is destroyed.
    /// </summary>
    internal void Destroy()
    {
        if (!_destroyed)
        {
            _destroyed = true;
            Call(Callback.Destroy);
        }
    }

    /// <summary>Does nothing for a component that was never created.</summary>
    internal void Call(Callback callback)
    {
        try
        {
            if (_created)
            {
                Dispatch(callback);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.FixedUpdate: FixedUpdate(); break;
            case Callback.Update: Update(); break;
            case Callback.LateUpdate: LateUpdate(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Spawn: OnSpawn(); break;
            case Callback.Despawn: OnDespawn(); break;
            case Callback.Pause: OnAppPause(true); break;
            case Callback.Resume: OnAppPause(false); break;
            case Callback.Quit: OnAppQuit(); break;
        }
    }
}
