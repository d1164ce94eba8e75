/*
 * Wires the steps of the endless arena's bot into one behaviour tree, which Tick runs on the bot
 * itself. CheckState comes first and settles aiState; the selector then runs the branch whose
 * state matches. Steps change state through Enter, which lets the sequence go on, or GiveUp, which
 * returns to NORMAL, sets a rest and stops it. The tree is static and shared, so whatever a bot
 * must remember lives in its own fields.
 */
using static Tarnvox.Arena.BehaviourTree<Tarnvox.Arena.BrawlerBrain>;
using static Tarnvox.Arena.GeneralFunctions;

namespace Tarnvox.Arena;

/// <summary>The bot of the endless arena: it roams, collects, and fights or flees from whoever comes near.</summary>
internal sealed partial class BrawlerBrain(Tank tank) : BotBrain(tank)
{
    /// <summary>Seconds without thinking, after it has given something up.</summary>
    private const double Rest = 1;

    private const double ShortRest = 0.5;
    private const double FetchRest = 0.1;

    /// <summary>It goes after a tank or an item only when that is nearer than this.</summary>
    private const float InterestRange = 8;

    /// <summary>
    /// Inside the selector only the state conditions return Failure, so once a branch has matched,
    /// no other is tried in that tick. A step that failed after changing aiState could let a second
    /// branch run as well.
    /// </summary>
    private static readonly BehaviourNode<BrawlerBrain> Tree = Sequence(
        bot => bot.CheckState(),
        Selector(
            In(AISTATE.MINE_FIND, bot => bot.MaybeIgnoreMine(), bot => bot.AvoidMine()),
            In(AISTATE.ENEMY_FIND, bot => bot.SizeUpEnemy(), bot => bot.CheckTarget(), Attack(profile => profile.c_attack)),
            In(AISTATE.ITEM_FIND, bot => bot.MaybeIgnoreItem(), bot => bot.CheckItem(), bot => bot.FetchItem()),
            In(AISTATE.HIT, bot => bot.FleeOrFightBack(), Attack(profile => profile.d_attack)),
            In(AISTATE.ATTACK, Attack(profile => profile.d_attack)),
            In(AISTATE.ATTACK_HIT, Attack(profile => profile.c_attack))));

    protected override void Tick() => Tree(this);

    /// <summary>
    /// The state is tested once, at the front, so CheckTarget can enter ATTACK and its own sequence
    /// still goes on to attack.
    /// </summary>
    private static BehaviourNode<BrawlerBrain> In(AISTATE state, params BehaviourNode<BrawlerBrain>[] steps) =>
        Sequence([Condition(bot => bot.aiState == state), .. steps]);

    private static BehaviourNode<BrawlerBrain> Attack(Func<AIData, float> fireChance) =>
        Sequence(bot => bot.Chase(), bot => bot.Shoot(fireChance(bot.Profile)));

    private NodeStatus Enter(AISTATE state)
    {
        aiState = state;
        return NodeStatus.Success;
    }

    private NodeStatus GiveUp(double rest = Rest)
    {
        aiState = AISTATE.NORMAL;
        // TryThink refuses until this time: after giving up at 20 with the default rest, the bot
        // thinks again at 21 or later.
        AICoolTime = Now + rest;
        return NodeStatus.Running;
    }

    private NodeStatus MaybeIgnoreItem() => Chance(Profile.e_ignore) ? GiveUp() : NodeStatus.Success;

    private NodeStatus CheckItem()
    {
        if (AITargetItem is null)
        {
            // No rest is set here, so the next turn to think can already look for another item.
            aiState = AISTATE.NORMAL;
            return NodeStatus.Running;
        }

        if (!AITargetItem.willBeDestroy && DistanceTo(AITargetItem.position) < InterestRange)
        {
            return NodeStatus.Success;
        }

        AITargetItem = null;
        return GiveUp();
    }

    private NodeStatus FetchItem()
    {
        SteerTowards(AITargetItem!.position);
        // The state stays ITEM_FIND, so later thoughts steer again until a step such as CheckItem
        // gives the item up.
        AICoolTime = Now + FetchRest;
        return NodeStatus.Success;
    }

    private NodeStatus MaybeIgnoreMine() => Chance(Profile.m_ignore) ? GiveUp(ShortRest) : NodeStatus.Success;

    private NodeStatus AvoidMine()
    {
        SteerTowards(Vector2.Zero);
        GiveUp(ShortRest);
        return NodeStatus.Success;
    }
}
