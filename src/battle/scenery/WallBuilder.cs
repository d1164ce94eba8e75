/*
 * Builds the mesh of one wall: a plinth over the whole footprint, then a top that depends on the
 * wall's kind. Every step adds to the same mesh builder, whose colour and glow hold for the shapes
 * that follow, so they are set before each shape. The random source comes from the caller, and
 * Scenery shares it among walls and props, so one draw more or less changes the look of whatever
 * is built later.
 */
namespace Tarnvox.Battle;

/// <summary>Dresses a wall's footprint. Its foot is exactly the footprint, and nothing above reaches beyond it.</summary>
internal sealed class WallBuilder(Footprint wall, WallLook look, Random random)
{
    /// <summary>
    /// Scenery stands its props at these three heights, so they must match the tops built below.
    /// </summary>
    public const float PlanterHeight = 0.95f;
    public const float RockHeight = 2;
    public const float RimHeight = 1.5f;

    private const float PlinthHeight = 0.3f;
    private const float BlockHeight = 1.4f;
    private const float BlockLength = 2.7f;
    private const float RimBlockLength = 3.45f;
    private const float Joint = 0.05f;
    private const float Bevel = 0.2f;
    private const float KerbWidth = 0.38f;
    private const float RockFacet = 1.7f;

    private readonly MeshBuilder _mesh = new();

    public Mesh Build()
    {
        _mesh.Color = look.Neon ?? look.Plinth;
        _mesh.Glows = look.Neon is not null;
        _mesh.Prism(wall.Points, 0, PlinthHeight);
        // Only the plinth carries the neon; left on, the glow would spread to everything above it.
        _mesh.Glows = false;
        switch (wall.Kind)
        {
            case WallKind.Planter:
                AddPlanter();
                break;
            case WallKind.Rock:
                AddRock();
                break;
            case WallKind.Rim:
                AddRim();
                break;
            default:
                AddBlocks();
                break;
        }

        return _mesh.Build();
    }

    private static Vector2[] Shrunk(Vector2[] outline, float share)
    {
        var centre = outline.Aggregate(Vector2.Add) / outline.Length;
        return [.. outline.Select(point => Vector2.Lerp(centre, point, share))];
    }

    private void AddBlocks()
    {
        foreach (var piece in Slicing.Across(wall.Points, BlockLength))
        {
            var height = BlockHeight + random.Between(-0.14f, 0.14f);
            AddBlock(piece, look.Block, height);
            _mesh.Color = look.Cap.Shaded(random.Between(-0.05f, 0.05f));
            _mesh.Prism(Shrunk(piece, 0.66f), height, height + 0.12f, 0.08f);
        }
    }

    /// <summary>
    /// Blocks keep one exact height here, because a post stands on top. The colours start again
    /// from the first on each wall.
    /// </summary>
    private void AddRim()
    {
        foreach (var (index, piece) in Slicing.Across(wall.Points, RimBlockLength).Index())
        {
            AddBlock(piece, look.Rim[index % look.Rim.Length], RimHeight);
        }
    }

    /// <summary>
    /// Two courses, the upper lighter and set in twice as far, which leaves a ledge between them.
    /// For a height of 1.4 they meet at 0.3 + 1.1 * 0.42 = 0.762.
    /// </summary>
    private void AddBlock(Vector2[] outline, Color color, float height)
    {
        var middle = float.Lerp(PlinthHeight, height, 0.42f);
        _mesh.Color = color.Shaded(random.Between(-0.16f, -0.08f));
        _mesh.Prism(Outline.Inset(outline, Joint), PlinthHeight, middle);
        _mesh.Color = color.Shaded(random.Between(-0.06f, 0.06f));
        _mesh.Prism(Outline.Inset(outline, 2 * Joint), middle, height, Bevel);
    }

    private void AddPlanter()
    {
        var outer = Outline.Inset(wall.Points, Joint);
        var inner = Outline.Inset(wall.Points, KerbWidth + Joint);
        // Each kerb stone spans two sides, so the corner count must be even: 20 corners give ten
        // stones, and the last runs over 18, 19 and 0. Inner and outer corners are paired by
        // index.
        for (var i = 0; i < outer.Length; i += 2)
        {
            var (middle, next) = ((i + 1) % outer.Length, (i + 2) % outer.Length);
            _mesh.Color = look.Block.Shaded(random.Between(-0.12f, 0.06f));
            Vector2[] stone = [outer[i], outer[middle], outer[next], inner[next], inner[i]];
            _mesh.Prism(stone, PlinthHeight, PlanterHeight + random.Between(0.08f, 0.18f), Bevel / 3);
        }

        _mesh.Color = look.Bed;
        _mesh.Cap(new Ring(inner, PlanterHeight));
    }

    private void AddRock()
    {
        var foot = wall.Points.SelectMany((point, i) =>
        {
            var next = wall.Points[(i + 1) % wall.Points.Length];
            // A side of 4 gives 3 facets, starting at 0, 1/3 and 2/3. Its end is left out, as the
            // next side begins there.
            var facets = (int)MathF.Ceiling(Vector2.Distance(point, next) / RockFacet);
            return Enumerable.Range(0, facets).Select(facet => Vector2.Lerp(point, next, (float)facet / facets));
        }).ToArray();

        // Each facet is a crag of its own, which leans back against the cliff.
        var (front, back) = (Ragged(foot, 0.05f, 0.3f), Ragged(foot, 0.8f, 0.9f));
        for (var i = 0; i < foot.Length; i++)
        {
            var next = (i + 1) % foot.Length;
            // Neighbouring crags share their ragged corners, and shrinking each top about its own
            // middle opens the clefts between them.
            Vector2[] top = Shrunk([front[i], front[next], back[next], back[i]], 0.85f);
            _mesh.Color = look.Rock.Shaded(random.Between(-0.14f, 0.1f));
            var bottom = new Ring([foot[i], foot[next], back[next], back[i]], PlinthHeight);
            _mesh.Prism(bottom, new Ring(top, random.Between(0.8f, 1.5f)), Bevel / 2);
        }

        var brow = Ragged(foot, 0.7f, 1);
        _mesh.Color = look.Rock.Shaded(-0.15f);
        // The core fills the space behind the crags and rises past them, to 1.7 against their 1.5
        // at most.
        _mesh.Loft(new(Ragged(foot, 0.5f, 0.5f), PlinthHeight), new(brow, RockHeight - 0.3f));
        _mesh.Color = look.Bed;
        // A negative inset widens the bed's underside by 0.12 into an overhang. The brow is at
        // least 0.7 of the way in, so this stays within the foot.
        _mesh.Prism(new Ring(Outline.Inset(brow, -0.12f), RockHeight - 0.3f), new Ring(brow, RockHeight), Bevel / 2);
    }

    /// <summary>
    /// Moves each corner a random share of the way to its counterpart one unit further in.
    /// </summary>
    private Vector2[] Ragged(Vector2[] outline, float least, float most) =>
        [.. outline.Zip(Outline.Inset(outline, 1), (edge, inside) => Vector2.Lerp(edge, inside, random.Between(least, most)))];
}
