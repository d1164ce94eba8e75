namespace Tarnvox.Arena;

/// <summary>Finds a place outside the walls for each new tank.</summary>
internal sealed class SpawnPoints
{
    // Spawn points lie between 0.12 and 0.8 map radii from the centre.
    private const float OuterShare = 0.8f;
    private const float RingDepth = 0.85f;

    /// <summary>Keeps the bots of a 1 vs 100 round this much farther from the human in the centre.</summary>
    private const float StageBotOffset = 5;

    private const int MaxDraws = 10_000;

    private readonly WorldQuery _query;
    private readonly float _mapRadius;
    private readonly bool _is1vs100;

    /// <summary>Stands in, should the dice ever find no other.</summary>
    private readonly Vector2 _knownFreePoint;

    /// <exception cref="InvalidDataException">The walls leave no place to spawn.</exception>
    public SpawnPoints(WorldQuery query, float mapRadius, bool is1vs100)
    {
        _query = query;
        _mapRadius = mapRadius;
        _is1vs100 = is1vs100;
        if (is1vs100 && query.IsInWall(Vector2.Zero))
        {
            throw new InvalidDataException("The map has no free spawn point: a wall covers its centre.");
        }

        _knownFreePoint = DrawFreePoint() ?? throw new InvalidDataException("The map has no free spawn point.");
    }

    public Vector2 GetNewPlayerPosition(bool isBot) => _is1vs100 && !isBot ? Vector2.Zero : DrawFreePoint() ?? _knownFreePoint;

    private Vector2? DrawFreePoint()
    {
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var distance = _mapRadius * OuterShare * (1 - GeneralFunctions.GetRandomFloat(0, RingDepth));
            var point = GeneralFunctions.GetRandomCircle() * (distance + (_is1vs100 ? StageBotOffset : 0));
            if (!_query.IsInWall(point))
            {
                return point;
            }
        }

        return null;
    }
}
