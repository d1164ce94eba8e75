namespace Tarnvox.Lobby;

/// <summary>Stands for a tank that is yet to be drawn, by showing one after another that it could be.</summary>
internal sealed class TankParade(Placement place) : Image(place)
{
    private const float SecondsEach = 1.2f;
    private const float PopShare = 0.2f;
    private const float SmallestScale = 0.8f;

    private readonly TankData[] _candidates = [.. DesignData.Asset.getTankData.Where(row => row.gacha_weight > 0)];

    protected override void Arrange()
    {
        var turns = Time.RealTime / SecondsEach;
        Sprite = TankPictures.Of(_candidates[(int)turns % _candidates.Length].prefabName);
        Scale = float.Lerp(SmallestScale, 1, Ease.OutBack(MathF.Min(turns % 1 / PopShare, 1)));
    }
}
