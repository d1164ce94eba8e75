using System.Collections.Concurrent;

namespace Tarnvox.Engine;

/// <summary>A recipe turned into meshes: one for itself and one for each named part. All its copies share them.</summary>
public sealed class Model(string name, Vector3 position, Mesh? mesh, IReadOnlyList<Model> children)
{
    private static readonly ConcurrentDictionary<string, Model> Loaded = [];

    public string Name => name;

    /// <summary>Within its parent.</summary>
    public Vector3 Position => position;

    /// <summary>Null for a marker or a group of named parts.</summary>
    public Mesh? Mesh => mesh;

    public IReadOnlyList<Model> Children => children;

    /// <summary>The model of assets/models/<paramref name="recipe"/>.json, made once.</summary>
    /// <exception cref="InvalidDataException">The recipe is missing or wrong.</exception>
    public static Model Load(string recipe) => Loaded.GetOrAdd(recipe, _ => Bake(new ModelPart { Use = recipe }));

    /// <summary>Makes a new model, which is the way to recolour or stretch a recipe: wrap it in a part that uses it.</summary>
    public static Model Bake(ModelPart recipe) => ModelBaker.Bake(recipe);

    public SceneObject Instantiate(Material? material = null)
    {
        var instance = new SceneObject(name) { Transform = { LocalPosition = position } };
        if (mesh is not null)
        {
            instance.Add(new MeshRenderer(mesh) { Material = material ?? Material.Lit });
        }

        instance.Add(children.Select(child => child.Instantiate(material)));
        return instance;
    }

    /// <summary>A new mesh of the whole model, named parts included.</summary>
    public Mesh Merge()
    {
        var builder = new MeshBuilder();
        AppendTo(builder, Vector3.Zero);
        return builder.Build();
    }

    private void AppendTo(MeshBuilder builder, Vector3 origin)
    {
        if (mesh is not null)
        {
            builder.Pose = Matrix4x4.CreateTranslation(origin);
            builder.Append(mesh);
        }

        foreach (var child in children)
        {
            child.AppendTo(builder, origin + child.Position);
        }
    }
}
