namespace Tarnvox.ClientCore;

/// <summary>The base of a component with one instance, made on demand from the template named after its full type name.</summary>
public abstract class MonoSingletonBase<T> : Component
    where T : MonoSingletonBase<T>
{
    private static T? _instance;

    /// <summary>Null when no scene holds one and there is no such template.</summary>
    public static T? instance => _instance ??= ResUtil.Create(typeof(T).FullName!)?.Get<T>();

    protected override void OnCreate()
    {
        _instance = (T)this;
        Log.Info("singleTonObject " + Object.Name);
    }

    protected override void OnDestroy() => _instance = null;
}
