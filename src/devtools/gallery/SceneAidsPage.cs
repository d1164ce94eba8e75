/*
 * Fills a showroom with a tank on a turntable, a mirror ball, a small map and a moving floor, and
 * adds two buttons that act on the tank. The tank and the ball are made before the showroom,
 * because the buttons and the cube map refer to them. The rest is made when the showroom is
 * enabled and calls its build function.
 */
namespace Tarnvox.DevTools;

/// <summary>What no battle uses: the modular tank, the map as plain slabs, a flowing floor and a mirror ball.</summary>
public static class SceneAidsPage
{
    private const float FloorSize = 60;
    private const float MapScale = 0.045f;

    public static Widget Build()
    {
        var page = new Widget();
        var tank = TankUpgradeSet.BuildModel(inGameView: page);
        var upgrades = tank.Require<TankUpgradeSet>();
        var ball = MirrorBall();
        var stand = new SceneObject("Stand") { new Turntable(), tank };
        page.Add(new Showroom(() => [stand, ball, Cubemap(ball), Slabs(), FlowingFloor()])
        {
            Pitch = 32,
            Distance = 12,
            Focus = Vector3.UnitY / 2,
        });
        page.Add(new Column(At.BottomRight(0, 0, 240, 112), 8)
        {
            Gallery.Button("Next set (B)", () =>
            {
                // Counts on from prevIdx and wraps round: with three sets, 2 is followed by 0. The
                // index must be set before change is called, and an empty set list would make the
                // remainder throw.
                upgrades.currentIdx = (upgrades.prevIdx + 1) % upgrades.upgradeSet.Count;
                upgrades.change();
            }),
            Gallery.Button("Colour sweep", () => upgrades.Effect.effectStatus = SweepStatus.Sweep),
        });
        return page;
    }

    private static SceneObject MirrorBall()
    {
        var ball = Model.Bake(new ModelPart { Shape = PartShape.Ball, Sides = 32, Size = new Vector3(2.4f) })
            .Instantiate(new Material(Shading.Reflective));
        // Half the ball's size of 2.4, so that it rests on the floor.
        ball.Transform.LocalPosition = new Vector3(4, 1.2f, 0);
        return ball;
    }

    private static SceneObject Cubemap(SceneObject ball) => new("Cubemap")
    {
        new Camera { Enabled = false, Background = Theme.Blue },
        new RenderCubemapCamera { Target = ball.Transform },
    };

    private static SceneObject Slabs()
    {
        // The scale on the root shrinks what hangs below it: 100 map units become 4.5.
        var root = new SceneObject("Map")
        {
            Transform = { LocalPosition = new Vector3(-4.4f, 0, 0.5f), LocalScale = new(MapScale) },
        };
        // Added in a second step because the loader takes the root itself as a value, which must
        // exist by then.
        root.Add(
            new MapLoader { root = root, map = MapDataBase.ReadText(Assets.Root), mat = new Material { Color = Theme.Gold } });
        return root;
    }

    private static SceneObject FlowingFloor()
    {
        var stripes = new Texture(2, 1) { Repeats = true };
        (stripes.Pixels[0], stripes.Pixels[1]) = (Color.White.ToPremultiplied(), Color.White.Shaded(-0.15f).ToPremultiplied());
        // Halving the corner gives one repeat of the two stripes for every 2 units, so 30 across
        // the 60-unit floor. The texture has to repeat for that.
        var corners = Outline.Rectangle(new Vector2(FloorSize))
            .Select(corner => new MeshVertex(corner.OnFloor(), Vector3.UnitY, Theme.Quiet, corner / 2));
        // Two triangles that share the edge from corner 0 to corner 2, so the corners must come in
        // order round the rectangle.
        var floor = new MeshRenderer(new Mesh([.. corners], [0, 2, 1, 0, 3, 2])) { CastsShadow = false };
        // One material for each floor theme, coloured by the first band of its ground; all share
        // the one stripe texture.
        Material[] floors =
            [.. FloorTheme.All.Select(theme => new Material { Texture = stripes, Color = theme.Ground.Bands[0] })];
        return new SceneObject("Floor")
        {
            floor,
            new GroundChanger { groundSets = floors, targetRenderer = floor, useUVFlow = true, uvspeed = 0.004f },
        };
    }
}
