namespace Tarnvox.Lobby;

/// <summary>Announces newly earned medals one at a time, once the player can see the lobby.</summary>
public sealed class AchievementChecker : Component
{
    private const float SecondsBetweenChecks = 1;
    private const float SecondsBetweenToasts = 4;

    private float _nextCheck;

    protected override void Update()
    {
        if (KXMainUI.Instance is not { isLoadComplete: true } lobby || !KXSplash.isLeaveTitle || Time.Now < _nextCheck)
        {
            return;
        }

        _nextCheck = Time.Now + SecondsBetweenChecks;
        if (AchievementManager.Instance.CompleteAchievement.TryDequeue(out var medal))
        {
            _nextCheck = Time.Now + SecondsBetweenToasts;
            lobby.OpenAchievementNoti(medal);
        }
    }
}
