namespace Tarnvox.Battle;

/// <summary>
/// A remote room is a stranger. Whatever of its values could outlast the connection, in a pooled object, the camera, the
/// profile or the path of a file, passes here first. A failed check throws <see cref="InvalidDataException"/>.
/// </summary>
internal static class RoomChecks
{
    /// <summary>Beyond any arena, speed or delay, yet small enough that no sum or product of them overflows.</summary>
    private const float Greatest = 10_000;

    private const uint MostKills = 100_000;

    public static void Login(VLDatacontainer tables, float mapRadius)
    {
        Require(IsMeasure(mapRadius), "map radius");
        foreach (var tank in tables.tankData)
        {
            Require(TankModels.Has(tank), "tank model");
            Require(IsMeasure(tank.moveSpeed) && IsMeasure(tank.sizeWidth) && IsBounded(tank.firedelay), "tank row");
        }

        // An item's type names the file of its picture.
        Require(
            tables.itemData.All(item => item.type.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')),
            "item type");
    }

    public static void Record(in TankState state, VLDatacontainer tables)
    {
        Row(tables.tankData, state.TankIndex, "tank index");
        Require(state.ItemEffectIndex < tables.itemData.Length, "item index");
        Require(state.Level >= 1, "level");
        Place(state.Position);
    }

    public static T Row<T>(IReadOnlyList<T> table, int index, string what)
    {
        Require((uint)index < table.Count, what);
        return table[index];
    }

    public static Vector2 Place(Vector2 place)
    {
        Require(IsBounded(place.X) && IsBounded(place.Y), "position");
        return place;
    }

    /// <summary>A point of the room, as a point of the scene.</summary>
    public static Vector3 Place(Vector2 place, float height)
    {
        Require(IsBounded(height), "height");
        return new Vector3(Place(place).X, height, place.Y);
    }

    public static void Kills(uint kills, PlacedKills placed) =>
        Require(Math.Max(Math.Max(kills, placed.First), Math.Max(placed.Second, placed.Third)) <= MostKills, "kill count");

    /// <summary>A name is laid out whole before it is cut to fit, and is kept for the bots of later games.</summary>
    public static string Name(string nickname) => NameCut.Prefix(nickname, mostElements: int.MaxValue);

    private static bool IsBounded(float value) => MathF.Abs(value) <= Greatest;

    private static bool IsMeasure(float value) => value is > 0 and <= Greatest;

    private static void Require(bool holds, string what)
    {
        if (!holds)
        {
            throw new InvalidDataException($"The room sent an unusable {what}.");
        }
    }
}
