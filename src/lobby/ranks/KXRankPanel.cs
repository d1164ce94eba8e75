namespace Tarnvox.Lobby;

public sealed class KXRankPanel(Placement place) : Widget(place)
{
    public SBanner? lastBanner { get; set; }

    public void InitData(List<USERRANK> rows)
    {
    }
}
