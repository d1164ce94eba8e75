/*
 * Advances a living tank by one step. Pickups come before ApplyBoxEffect, so a new box or tank
 * counts in the same step.
 */
namespace Tarnvox.Arena;

public sealed partial class Tank
{
    /// <summary>Turns the requests gathered since the last step into motion, shots and pickups.</summary>
    internal void Update(float gameTime)
    {
        if (isDead)
        {
            return;
        }

        if (Position.Length() > currentRoom.Server._mapRadius)
        {
            OnDead("OUT OF RANGE");
            return;
        }

        // Tested before the subtraction, so 0.05 seconds left still protect for a whole step of
        // 0.1.
        isInvincibility = invincibilityTime > 0;
        if (isInvincibility)
        {
            invincibilityTime -= gameTime;
        }

        Turn(gameTime);
        FireIfAsked();
        PickUpItem();
        ApplyBoxEffect();
        Dash(gameTime);
        Regenerate(gameTime);
        Drive(gameTime);
        isHeadContact = false;
    }
}
