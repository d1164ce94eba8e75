namespace Tarnvox.DevTools;

/// <summary>Gives a page a 3-D world for as long as it is open, outside the widget tree so that layout doesn't move it.</summary>
public sealed class SceneWhileEnabled(SceneObject world) : Component
{
    protected override void OnEnable() => Scenes.Active.Add(world);

    protected override void OnDisable() => world.SetParent(null);

    protected override void OnDestroy() => world.Destroy();
}
