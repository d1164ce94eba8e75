/*
 * Poses a crate as a pure function of time: it falls until LandsAt, strains until the burst, then
 * its lid and four walls fly apart within OpenSeconds. KXGachaPopup adds it to the preview and
 * calls Pose as its show runs. Nothing is carried from one call to the next, so a hurried show
 * that skips moments still ends up in the right pose.
 */
namespace Tarnvox.Lobby;

/// <summary>The crate that a drawn tank comes in. Its walls are hinged at the floor.</summary>
internal sealed class DrawCrate : SceneObject
{
    public const float LandsAt = 0.28f;

    private const float HalfWidth = 1.1f;
    private const float Height = 1.8f;
    private const float DropHeight = 6;
    private const float Heading = 32;
    private const float OpenSeconds = 0.4f;

    private readonly float _burstAt;
    private readonly SceneObject _lid = Part("lobby/crate_lid");
    private readonly SceneObject[] _walls = [.. Enumerable.Range(0, 4).Select(_ => Part("lobby/crate_wall"))];

    public DrawCrate(float burstAt)
    {
        _burstAt = burstAt;
        Add([_lid, .. _walls]);
        SetLayerInChildren(Layers.UI);
    }

    public void Pose(float time)
    {
        var fallen = Maths.Clamp01(time / LandsAt);
        var opened = Maths.Clamp01((time - _burstAt) / OpenSeconds);
        // Runs from 0 at the landing to 1 at the burst, then falls back to 0 so that the flying
        // parts no longer shake. The burst must come after LandsAt, or the divisor isn't positive.
        var strain = opened > 0 ? 0 : Maths.Clamp01((time - LandsAt) / (_burstAt - LandsAt));
        Active = opened < 1;

        // It is squashed by the landing, then rattles and swells more and more.
        var squash = 0.22f * MathF.Sin(MathF.PI * Maths.Clamp01(strain * 5));
        // Squaring keeps the shaking faint at first: at half strain it has a quarter of its full
        // swing.
        var rattle = strain * strain * MathF.Sin(time * 46);
        var swell = 1 + 0.16f * MathF.Pow(strain, 4);
        Transform.LocalPosition = new Vector3(0, DropHeight * (1 - Ease.InQuad(fallen)) + 0.2f * MathF.Abs(rattle), 0);
        Transform.LocalRotation = Rotations.Euler(0, Heading + 4 * rattle, 8 * rattle);
        Transform.LocalScale = swell * new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2);

        var (flung, size) = (Ease.OutCubic(opened), new Vector3(1 - Ease.InQuad(opened)));
        _lid.Transform.LocalPosition = new Vector3(0, Height + 0.2f * MathF.Abs(rattle) + 3 * flung, 0);
        _lid.Transform.LocalRotation = Rotations.Euler(120 * opened, 0, 50 * opened);
        _lid.Transform.LocalScale = size;
        for (var i = 0; i < _walls.Length; i++)
        {
            var wall = _walls[i].Transform;
            // One offset turned by 0, 90, 180 and 270 degrees serves all four walls; each slides
            // from 1.1 to 3.6 units out.
            wall.LocalPosition = Vector3.Transform(new Vector3(0, flung / 2, HalfWidth + 2.5f * flung), Rotations.Yaw(90 * i));
            wall.LocalRotation = Rotations.Euler(100 * flung, 90 * i, 0);
            wall.LocalScale = size;
        }
    }

    private static SceneObject Part(string model) => new() { new MeshRenderer(Model.Load(model).Merge()) };
}
