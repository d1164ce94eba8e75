namespace Tarnvox.ClientCore;

/// <summary>The base of a plain class with one instance, made by whichever thread asks first.</summary>
public abstract class XcSingleton<T>
    where T : class, new()
{
    private static readonly Lazy<T> Only = new(() => new T());

    public static T Instance => Only.Value;
}
