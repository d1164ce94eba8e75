/*
 * Keeps the particles, sound and markings that surround one tank, and switches, sizes or plays
 * them when told to. The constructor hangs them under this object, so they move and turn with the
 * tank, and most need only an offset along its x axis. TankPlayer2 drives it: the room's records
 * set shield and dash, a new level or model leads to Resize, and a shot to FlashMuzzle. Nothing
 * here watches the level, so a change of size shows only after Resize.
 */
namespace Tarnvox.Battle;

/// <summary>What a replica has round its model: dust, dash flame, shield, muzzle flash and the own tank's marker.</summary>
internal sealed class TankEffects : SceneObject
{
    private const int SpeedTankType = 3;
    private const int ShieldOrder = 60;
    private const float DustBehind = 1.5f;
    private const float FlashAhead = 0.15f;

    private readonly ParticleSystem _effectDust = Effects.Create("dust");
    private readonly ParticleSystem _trackMarks = Effects.Create("track_marks");
    private readonly ParticleSystem _fastDust = Effects.Create("dust_fast");
    /// <summary>
    /// The flame must not start when the replica is enabled. It waits for ShowDash, which also
    /// reads its emitting state to know whether a dash is already shown.
    /// </summary>
    private readonly ParticleSystem _effectDash = Effects.Create("dash_flame", playsOnEnable: false);
    private readonly ParticleSystem _effectFireParticle = Effects.Create("muzzle_flash", playsOnEnable: false);
    private readonly AudioSource _dashSound = new() { Loop = true, Positional = true };
    private readonly SceneObject _shieldEffect = Shield();
    private readonly SceneObject _targetArrow = Marking("field/own_arrow");
    private readonly SceneObject _ring = Marking("field/own_ring");

    public TankEffects()
    {
        Add(_dashSound);
        Add([_effectDust.Object, _trackMarks.Object, _fastDust.Object, _effectDash.Object, _effectFireParticle.Object]);
        Add([_shieldEffect, _targetArrow, _ring]);
    }

    public void ShowMarker(bool isOn) => _targetArrow.Active = _ring.Active = isOn;

    public void ShowShield(bool isOn) => _shieldEffect.Active = isOn;

    public void ChooseDust(TankData row)
    {
        _fastDust.Object.Active = row.tank_type == SpeedTankType;
        // Exactly one of the two dust trails is left on; the track marks are not touched.
        _effectDust.Object.Active = !_fastDust.Object.Active;
    }

    public void Resize(TankData row, int level, float scale)
    {
        var gentle = Growth.Gentle(level);
        foreach (var emitter in (ReadOnlySpan<ParticleSystem>)[_effectDust, _trackMarks, _fastDust])
        {
            // The tank faces +x, so a negative offset lies behind it: with a gentle growth of 1.2
            // the trails sit at x = -1.8. Put overwrites offset and scale, so repeated calls do
            // not add up.
            Put(emitter.Object, -DustBehind * gentle, gentle);
        }

        Put(_effectDash.Object, -scale, scale);
        Put(_targetArrow, row.sizeWidth * scale, gentle);
        Put(_ring, 0, scale);
        Put(_shieldEffect, 0, scale);
    }

    public void ShowDash(bool isOn)
    {
        // Each record calls this, dashing or not. Without the check, every record during a dash
        // would start the flame and the looping sound again.
        if (isOn == _effectDash.IsEmitting)
        {
            return;
        }

        if (isOn)
        {
            _effectDash.Play();
            // The sound setting is read only as a dash begins; with effects off, the source gets
            // no clip.
            _dashSound.Clip = SoundManager.Instance.EnableSFX ? SoundManager.Instance.AudioDatas[SoundId.DashLoop] : null;
            _dashSound.Play();
        }
        else
        {
            _effectDash.Stop();
            _dashSound.Stop();
        }
    }

    public void FlashMuzzle(Transform firePoint, int level, float scale)
    {
        // Set in world space, because the fire point belongs to the model and turns with its
        // turret, not with this object.
        _effectFireParticle.Transform.Position = firePoint.Position + firePoint.Forward * (FlashAhead * Growth.Gentle(level));
        _effectFireParticle.Transform.LocalScale = new Vector3(scale);
        _effectFireParticle.Play();
    }

    private static void Put(SceneObject effect, float ahead, float scale)
    {
        effect.Transform.LocalPosition = Vector3.UnitX * ahead;
        effect.Transform.LocalScale = new Vector3(scale);
    }

    private static SceneObject Shield()
    {
        var bubble = new MeshRenderer(Model.Load("field/shield").Mesh!)
        {
            Material = new(Shading.Shield),
            SortingOrder = ShieldOrder,
        };
        return new SceneObject("Shield") { bubble, new ShieldUvAnimation { iShield = bubble, iSpeed = 1.2f } };
    }

    private static SceneObject Marking(string model)
    {
        var paint = new MeshRenderer(Model.Load(model).Mesh!) { Material = Material.Transparent };
        return new SceneObject
        {
            paint,
            new SetMeshRendererSortingLayer { renderer = paint, sortingLayerName = SortingLayer.Floor },
        };
    }
}
