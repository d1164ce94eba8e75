namespace Tarnvox.Battle;

/// <summary>Trees, boulders and the like. Copies share a mesh, and each is culled by itself.</summary>
internal static class Props
{
    public static Mesh MeshOf(string prop) =>
        Model.Load($"scenery/{prop}").Mesh ?? throw new InvalidDataException($"The prop \"{prop}\" has no mesh of its own.");

    public static SceneObject Place(string prop, Vector2 place, float height, float scale, float yaw)
    {
        var placed = new SceneObject(prop) { new MeshRenderer(MeshOf(prop)) };
        placed.Transform.LocalPosition = place.OnFloor(height);
        placed.Transform.LocalRotation = Rotations.Yaw(yaw);
        placed.Transform.LocalScale = new Vector3(scale);
        return placed;
    }

    public static T Pick<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];

    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>A point of the unit square.</summary>
    public static Vector2 NextVector(this Random random) => new(random.NextSingle(), random.NextSingle());
}
