using Tarnvox.Arena;
using Tarnvox.Battle;
using Tarnvox.ClientCore;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>
/// A game's second life, led from the top of the ranking, ends in every way a tank can die, with the field as busy as
/// a player leaves it. Each time the continue that is still due must be offered.
/// </summary>
public sealed class ContinueOfferTests : CareerGame
{
    private const int Gold = 2938;
    private const int FirstLifeKills = 10;
    private const int SecondLifeKills = 56;
    private const float Overkill = 100_000;
    private const float OutOfTheArena = 1_000;
    private const int SeveralLevels = 5_000;

    /// <summary>Within a shell's flight, beyond a hull's reach.</summary>
    private const float ShellReach = 6;

    /// <summary>
    /// The frame of a machine that can barely draw the field: longer than the engine lets a frame last, so that the room
    /// lets the wreck go before the client has waited out the aftermath.
    /// </summary>
    private static readonly TimeSpan SlowFrame = TimeSpan.FromSeconds(0.5);

    private readonly List<Key> _held = [];
    private bool _isSlow;

    public static TheoryData<string> Ways =>
    [
        "shell", "blast", "mine", "edge", "while killing", "while rising", "with a box", "with a medal", "with a toast",
        "with keys held", "with the back key held", "in slow frames", "out of focus",
    ];

    /// <summary>At the pace that the case sets. Every death here takes more than a tank's hit points at once.</summary>
    public override void Frame()
    {
        if (_isSlow)
        {
            Clock.Advance(SlowFrame - FrameTime);
        }

        base.Frame();
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void EveryDeathOfTheSecondLifeIsOfferedTheContinueThatIsDue(string way)
    {
        GivenProfile(profile => profile.Coin = Gold);
        LaunchToMain();
        EnterArena();
        Score(FirstLifeKills);
        Die();
        Press("Yes");
        RunUntil(() => IsInBattle && TankClient3.instance is { myTank: not null, isConnecting: false } && RoomTank is not null);

        var player = RoomTank!;
        var lead = Room!.Tanks.Max(tank => tank.killCount);
        Score((int)Math.Max(SecondLifeKills, lead + 1));
        RunUntil(() => OwnRow.IsShown && OwnRow.RankText.Text == "1", limitSeconds: 5);

        player.invincibilityTime = 0;
        player.isInvincibility = false;
        Kill(player, way);
        RunUntil(() => TankClient3.instance!.Client is null, limitSeconds: 30);
        Run(0.5);
        _isSlow = false;
        GameLoop.SetPaused(false);
        ReleaseKeys();
        Run(0.2);

        var hud = TankClient3.instance!.View.Hud;
        Assert.True(hud.PopupContinue.Object.ActiveInHierarchy, $"No offer came after a death {way}.");
        Assert.True(IsInBattle);
        Press("CONTINUE_NO");
        Run(0.5);
        Assert.Contains($"{FirstLifeKills + player.killCount}", UiDriver.Texts());
    }

    private static UITopRank OwnRow => TankClient3.instance!.View.Hud.TopRankList.Rows[TopList.Leaders];

    private static Tank NearestBot(Tank player) =>
        Room!.Tanks.Where(tank => tank.isBot && !tank.isDead).MinBy(tank => Vector2.Distance(tank.Position, player.Position))!;

    private static void Blast(Tank owner, Vector2 place) =>
        Room!.fireList.Add(new ProjectileEvent(owner, Room.Now, place, radius: 2, Overkill));

    private void Kill(Tank player, string way)
    {
        var bot = NearestBot(player);
        switch (way)
        {
            case "shell":
                // Straight ahead of the bot's gun whenever none of its shells is in flight, until one meets the player.
                (SparesThePlayer, player.hp) = (false, 1);
                RunUntil(
                    () =>
                    {
                        if (!Array.Exists(Room!.BulletArray, shell => shell?.tank == bot))
                        {
                            var ahead = bot.Position + ShellReach * new Vector2(MathF.Cos(bot.curTurretAngle), MathF.Sin(bot.curTurretAngle));
                            player.tankbody!.Position = new(ahead.X, ahead.Y);
                            bot.isFire = true;
                        }

                        return player.isDead;
                    },
                    limitSeconds: 10);
                break;
            case "blast":
                Blast(bot, player.Position);
                break;
            case "mine":
                Room!.fireList.Add(new ProjectileEvent(player, Room.Now, player.Position, radius: 2, Overkill) { isMine = true });
                break;
            case "edge":
                player.tankbody!.Position = new(OutOfTheArena, 0);
                break;
            case "while killing":
                // The player's shell and the bot's meet their targets in the same step.
                bot.invincibilityTime = 0;
                bot.isInvincibility = false;
                Blast(player, bot.Position);
                Blast(bot, player.Position);
                break;
            case "while rising":
                player.GetEXP(SeveralLevels);
                Blast(bot, player.Position);
                break;
            case "with a box":
                PickUpABox();
                Blast(bot, player.Position);
                break;
            case "with a medal":
                Lobby.OpenAchievementNoti(Medals.GetAchievement().Medals[0]);
                Blast(bot, player.Position);
                break;
            case "with a toast":
                Toasts.ShowDisconnected();
                Blast(bot, player.Position);
                break;
            case "with keys held":
                Hold(Key.MouseRight, Key.Shift, Key.Space);
                Run(0.3);
                Blast(bot, player.Position);
                break;
            case "with the back key held":
                // Pressed while the field is over, let go once the offer has come.
                Blast(bot, player.Position);
                Run(0.3);
                Hold(Key.Escape);
                break;
            case "in slow frames":
                _isSlow = true;
                Blast(bot, player.Position);
                break;
            case "out of focus":
                Blast(bot, player.Position);
                GameLoop.SetPaused(true);
                break;
        }
    }

    private void Hold(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Input.Post(new InputEvent(InputEventKind.Press, key));
            _held.Add(key);
        }
    }

    private void ReleaseKeys()
    {
        foreach (var key in _held)
        {
            Input.Post(new InputEvent(InputEventKind.Release, key));
        }
    }
}
