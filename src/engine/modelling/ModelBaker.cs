/*
 * Walks a recipe's tree of parts and bakes it into a Model. Place checks a part, works out its
 * colour and the pose of each copy, then Fill adds the shape and goes back to Place for the used
 * recipe and the inner parts. Unnamed parts go into the current baker's mesh, while a named part
 * gets a baker of its own, whose finished Model joins the children here. Surroundings is passed
 * down by value, so siblings don't affect each other.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Tarnvox.Engine;

/// <summary>Walks a recipe, checking it, and gathers the mesh and the children of one named part.</summary>
internal sealed class ModelBaker
{
    private static readonly ConcurrentDictionary<string, ModelPart> Recipes = [];

    private readonly MeshBuilder _builder = new();
    private readonly List<Model> _children = [];

    public static Model Bake(ModelPart recipe)
    {
        var baker = new ModelBaker();
        baker.Place(recipe, new Surroundings(Matrix4x4.Identity, Color.White, ImmutableDictionary<string, Color>.Empty, []));
        // The root stays at zero, so an unnamed recipe's own offset is baked into the vertices.
        return baker.Finish(recipe.Use ?? "", Vector3.Zero);
    }

    private static Matrix4x4 Rotation(Vector3 degrees) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(degrees.X, degrees.Y, degrees.Z));

    private static ModelPart Read(string recipe, Surroundings around)
    {
        var file = $"models/{recipe}.json";
        // Comes before the cache, which would hand out the enclosing recipe again and let the walk
        // recurse without end.
        if (around.Recipes.Contains(recipe))
        {
            throw around.Error($"\"{recipe}\" uses itself");
        }

        return Recipes.GetOrAdd(
            recipe,
            _ => Assets.Exists(file) ? Assets.ReadJson<ModelPart>(file) : throw around.Error($"there is no \"{recipe}\""));
    }

    private Model Finish(string name, Vector3 position) =>
        new(name, position, _builder.IsEmpty ? null : _builder.Build(), _children);

    private void Place(ModelPart part, Surroundings around)
    {
        if (part.Fault is { } fault)
        {
            throw around.Error(fault);
        }

        around = around.Painted(part);
        for (var copy = 0; copy < part.Count; copy++)
        {
            // Applied from left to right: the part turns about its own place, moves out, then
            // swings round the parent's origin.
            var local =
                Rotation(part.Turn) * Matrix4x4.CreateTranslation(part.At + part.Step * copy) * Rotation(part.Spin * copy);
            var pose = local * around.Pose;
            if (part.Name is not null)
            {
                // Only the place goes to the child's transform, so that it can turn without shearing a stretched model.
                var child = new ModelBaker();
                // Fill rather than Place, which would see the name again and never stop making
                // children.
                child.Fill(part, around with { Pose = pose with { Translation = Vector3.Zero } });
                _children.Add(child.Finish(part.Name, pose.Translation));
                continue;
            }

            Fill(part, around with { Pose = pose });
            if (part.Mirror)
            {
                // Mirrors after the part's own placement, so a part at x = 2 gets its twin at x =
                // -2 in the parent's space.
                Fill(part, around with { Pose = local * Matrix4x4.CreateScale(-1, 1, 1) * around.Pose });
            }
        }
    }

    private void Fill(ModelPart part, Surroundings around)
    {
        if (part.Shape == PartShape.None)
        {
            // A group's size scales all that lies beneath it, while a shape's size goes to the
            // shape alone and leaves its inner parts unstretched.
            around = around with { Pose = Matrix4x4.CreateScale(part.Size) * around.Pose };
        }
        else
        {
            _builder.Color = around.Color;
            _builder.Glows = part.Glows;
            PartShapes.Add(_builder, part, around.Pose);
        }

        if (part.Use is { } recipe)
        {
            Place(Read(recipe, around), around with { Recipes = around.Recipes.Add(recipe) });
        }

        foreach (var inner in part.Parts)
        {
            Place(inner, around);
        }
    }

    /// <summary>What a part inherits from those that enclose it.</summary>
    private readonly record struct Surroundings(
        Matrix4x4 Pose, Color Color, ImmutableDictionary<string, Color> Palette, ImmutableList<string> Recipes)
    {
        public InvalidDataException Error(string fault) => new($"Model {string.Join(" > ", Recipes)}: {fault}.");

        public Surroundings Painted(ModelPart part)
        {
            // Outer entries overwrite these: with "body" red outside, and "body" blue and "trim"
            // white here, "body" stays red and "trim" is added.
            var palette = part.Colors.Count == 0 ? Palette : part.Colors.ToImmutableDictionary().SetItems(Palette);
            var color = part.Color switch
            {
                null => Color,
                ['#', ..] => Color.Parse(part.Color),
                _ => palette.TryGetValue(part.Color, out var named) ? named : throw Error($"there is no colour \"{part.Color}\""),
            };
            return this with { Color = color.Shaded(part.Shade), Palette = palette };
        }
    }
}
