/*
 * Turns the landscape's growth and nearness to walls into coloured floor meshes for one theme.
 * Build is lazy: for each chunk it starts a new mesh, which AddTile and AddLitter then fill, and
 * it hands that over before it begins the next. The mesh, the corner cache and the random source
 * are shared by all the steps, so one builder serves one enumeration at a time, in order. Themes
 * with seams get plates of a single colour and litter at tile centres; the others get patches with
 * cut edges and scattered litter.
 */
namespace Tarnvox.Battle;

/// <summary>
/// Builds the floor in square chunks. Patches are cut into it, not laid over it, and shade is in its vertices, so that
/// each pixel is painted once and without a texture.
/// </summary>
internal sealed class FloorBuilder(Landscape land, FloorTheme theme)
{
    private const int Cell = 2;
    private const int Tile = 2 * Cell;
    private const int Chunk = 4 * Tile;
    private const int LitterPerChunk = 24;
    private const float CheckerShade = -0.028f;
    private const float SeamWidth = 0.07f;
    private const float PaintHeight = 0.015f;
    private const float PlazaRadius = 9.5f;

    // Litter keeps this far from the edge of a patch, in growth, and from a wall, in nearness.
    private const float BorderWidth = 0.2f;
    private const float ClearOfWalls = 0.4f;

    /// <summary>The growth at which each of the theme's bands gives way to the next.</summary>
    private static readonly float[] Borders = [-0.1f, 0, 0.42f, 1];

    /// <summary>
    /// The fixed seed gives the same litter at each launch. Every draw shifts those after it, so an
    /// added or reordered draw rearranges the rest of the floor.
    /// </summary>
    private readonly Random _random = new(1);
    /// <summary>
    /// Neighbouring cells and chunks share corners. These lie on whole coordinates, so exact float
    /// keys match.
    /// </summary>
    private readonly Dictionary<Vector2, Vector4> _corners = [];
    private MeshBuilder _mesh = new();

    public IEnumerable<Mesh> Build()
    {
        // Rounded up to whole chunks of 16: an extent of 50 gives 64, and so a grid of 8 by 8
        // chunks centred on the origin.
        var extent = (int)MathF.Ceiling(land.Extent / Chunk) * Chunk;
        var origins = Grid(new Vector2(-extent), 2 * extent, Chunk);
        foreach (var origin in origins.Where(origin => origin.Length() < land.Extent + Chunk))
        {
            _mesh = new MeshBuilder();
            foreach (var tile in Grid(origin, Chunk, Tile))
            {
                AddTile(tile);
            }

            AddLitter(origin);
            yield return _mesh.Build();
        }

        yield return Model.Bake(new ModelPart { Use = "scenery/plaza", Colors = { ["paint"] = theme.Ground.Marking } }).Merge();
    }

    private static IEnumerable<Vector2> Grid(Vector2 origin, int size, int step) =>
        from row in Enumerable.Range(0, size / step)
        from column in Enumerable.Range(0, size / step)
        select origin + new Vector2(column, row) * step;

    /// <summary>x and z, then growth and nearness to a wall.</summary>
    private Vector4 Corner(Vector2 point)
    {
        if (!_corners.TryGetValue(point, out var corner))
        {
            var (growth, nearness) = land.At(point);
            _corners[point] = corner = new Vector4(point, growth, nearness);
        }

        return corner;
    }

    /// <summary>
    /// This order turns the face's right-handed normal up, towards +y; the reverse order would turn
    /// it down.
    /// </summary>
    private Vector4[] Square(Vector2 origin) =>
    [
        Corner(origin),
        Corner(origin + new Vector2(0, Cell)),
        Corner(origin + new Vector2(Cell)),
        Corner(origin + new Vector2(Cell, 0)),
    ];

    private void AddTile(Vector2 origin)
    {
        // Origins are multiples of 4, so their sums alternate between multiples of 8 and not,
        // which makes the checkerboard. It holds for negative sums too, as -8 % 8 equals 0.
        var isDark = (origin.X + origin.Y) % (2 * Tile) == 0;
        var shade = CheckerShade * ((isDark ? 1 : 0) + Landscape.Hash(origin) * 0.6f);
        var growth = Corner(origin + new Vector2(Cell)).Z;
        if (theme.Ground.Seams is { } seams)
        {
            AddSeams(origin, seams);
        }

        foreach (var cell in Grid(origin, Tile, Cell))
        {
            // On a plated floor all four corners take the growth of the tile's centre, so no
            // border cuts through a plate.
            var square = Square(cell);
            AddBands(theme.Ground.Seams is null ? square : Array.ConvertAll(square, corner => corner with { Z = growth }), shade);
        }
    }

    private void AddBands(Vector4[] piece, float shade)
    {
        // Each turn cuts off what lies below the next border and passes on the rest. A cell whose
        // growth runs from -0.2 to 0.1 is cut at -0.1 and 0 and uses bands 0, 1 and 2. Past the
        // last border the remainder is taken whole, so a theme needs five bands.
        for (var band = 0; piece.Length > 0; band++)
        {
            (var below, piece) = band < Borders.Length ? Slicing.Split(piece, Vector4.UnitZ, Borders[band]) : (piece, []);
            var color = theme.Ground.Bands[band].Shaded(shade);
            var nearWalls = theme.Ground.NearWalls;
            // The alpha of NearWalls is its strength, not its opacity: nearness 0.5 with alpha 0.4
            // blends in a fifth of it.
            _mesh.Face(
                Array.ConvertAll(below, corner => new Vector3(corner.X, 0, corner.Y)),
                Array.ConvertAll(below, corner => Color.Lerp(color, nearWalls.WithAlpha(1), corner.W * nearWalls.A)));
        }
    }

    private void AddSeams(Vector2 origin, Color color)
    {
        _mesh.Color = color;
        // Only the edges of least x and least z are drawn, as the next tiles supply the other two.
        // Half of PaintHeight keeps seams above the floor and below the litter.
        foreach (var size in new Vector2[] { new(Tile, SeamWidth), new(SeamWidth, Tile) })
        {
            _mesh.Cap(new Ring([.. Outline.Rectangle(size).Select(point => origin + point + size / 2)], PaintHeight / 2));
        }
    }

    private void AddLitter(Vector2 origin)
    {
        _mesh.Color = Color.White;
        var isPlated = theme.Ground.Seams is not null;
        // Both sequences are lazy, so each scattered place is drawn just before its own turn, size
        // and prop. Tile is two cells, so the shift by one cell lands on tile centres.
        var places = isPlated
            ? Grid(origin + new Vector2(Cell), Chunk, Tile)
            : Enumerable.Range(0, LitterPerChunk).Select(_ => origin + _random.NextVector() * Chunk);
        foreach (var place in places)
        {
            var (growth, nearness) = land.At(place);
            // Growth 0 is the edge of a patch: 0.1 is skipped, 0.3 gets patch litter and -0.3 the
            // ordinary kind. Plates have no cut edge to keep clear of.
            var straddles = !isPlated && MathF.Abs(growth) < BorderWidth;
            if (!straddles && nearness < ClearOfWalls && place.Length() > PlazaRadius && place.Length() < land.Radius)
            {
                var turn = float.DegreesToRadians(theme.Ground.Yaw(_random));
                // Scale and turn come before the move, so that they act about the prop's own
                // origin and not the arena's.
                _mesh.Pose = Matrix4x4.CreateScale(isPlated ? 1 : _random.Between(0.7f, 1.3f)) * Matrix4x4.CreateRotationY(turn)
                    * Matrix4x4.CreateTranslation(place.X, PaintHeight, place.Y);
                _mesh.Append(Props.MeshOf(_random.Pick(growth > 0 ? theme.Props.PatchLitter : theme.Props.Litter)));
            }
        }
    }
}
