/*
 * Puts a light and a drivable tank in a showroom behind the page, and a button over the whole
 * field in front of it. A click on the field sends eight coins from the touched point to the purse
 * through the shared director, which moves them, while the coins themselves are children of one
 * widget. The word filter stands apart from both and needs only its text field.
 */
namespace Tarnvox.DevTools;

/// <summary>Coins that fly from wherever the field is clicked, a word filter, and a tank to drive.</summary>
public static class RewardsPage
{
    private const int CoinCount = 8;
    private const float CoinSize = 40;
    private const float Scatter = 50;

    public static Widget Build()
    {
        var director = CommonObtainDirector.Instance;
        var purse = new Image(At.TopRight(0, 0, 96, 96), "icons/coin_pile");
        var coins = new Widget("Coins");
        var light = new SceneObject("Light") { new Light() };
        light.Transform.LocalRotation = Rotations.Euler(48, 35, 0);
        var tank = new SceneObject("Tank")
        {
            new KXPlayer(),
            new KXProfile(),
            TankModels.TemplateOf(DesignData.Asset.getTankData[0]).Instantiate(),
        };
        // A pan speed of 0 keeps the showroom's camera still, because the stick that would move it
        // is used for the tank.
        return new Widget
        {
            new Showroom(() => [light, tank]) { Distance = 22, PanSpeed = 0 },
            new Button(At.Fill(), Throw) { Name = "Field" },
            new Label(At.BottomBand(0, 32), "Click to send coins flying. The stick drives the tank.") { Color = Theme.Quiet },
            new Row(At.TopLeft(0, 0, 340, 250))
            {
                Gallery.Section("Blocked words: rust, mud", WordCheck(), Gallery.Button("Drop the coins", Drop)),
            },
            purse,
            coins,
        };

        void Throw()
        {
            // Both ends are converted from display coordinates to those of the coins widget, as
            // the coins are its children.
            var from = new Vector3(coins.FromDisplay(director.LastTouchPoint), 0);
            var to = new Vector3(coins.FromDisplay(purse.DisplayRect.Center), 0);
            for (var i = 0; i < CoinCount; i++)
            {
                var coin = new Image(At.BottomLeft(0, 0, CoinSize, CoinSize) with { Pivot = new Vector2(0.5f) }, "icons/coin");
                coins.Add(coin);
                // Each coin draws its own number from 0.7 to 1.2, so that the eight don't move
                // alike. Roll follows the reported time: 0.25 gives 90 degrees.
                director.StartGeneral(
                    coin, from, to, Rng.Range(0.7f, 1.2f), Scatter, coin.Destroy, time => coin.Roll = 360 * time);
            }
        }

        void Drop()
        {
            // The director is cleared before the coins are destroyed, so that it isn't left moving
            // coins that are gone.
            director.ClearAll();
            coins.DestroyChildren();
        }
    }

    private static Widget WordCheck()
    {
        var blocked = new BlockWordObject("rust", "mud");
        var verdict = new Label(At.BottomBand(0, 32), "Allowed");
        var field = new TextField(At.TopBand(0, 52));
        // The whole text is checked again at each change, so deleting a blocked word brings back
        // Allowed.
        field.Changed += text => verdict.Text = blocked.Find(text) ? "Blocked" : "Allowed";
        return new Widget(At.TopBand(0, 96)) { field, verdict };
    }
}
