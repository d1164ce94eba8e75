namespace Tarnvox.Battle;

// Handing a finished game to the lobby.
public sealed partial class TankClient3
{
    public void GotoMainMenu()
    {
        Hud.InGamePanel.Active = false;
        SetGameVisual(false);
    }

    private void ShowResult(bool isExit)
    {
        _lastResurrectionData = null;
        if (gameMode == GAMEMODE.SINGLE1VS100)
        {
            OpenResult1vs100Popup(isExit);
        }
        else
        {
            OpenResultPopup(isExit);
        }

        _ledger.Clear();
    }

    private void OpenResultPopup(bool isExit)
    {
        var kills = _ledger.Kills;
        var (first, second, third) = _ledger.Placed;
        _lobby.IsRankDirty = bestScoreUpdated || Profile.BestKill < kills;
        Profile.BestKill = Math.Max(Profile.BestKill, kills);
        _lobby.ResultUpdate(kills, _ledger.PaidLevel(isExit), first, second, third);
        FlurryEventManager.EventPlay(TankDataTankID, (_gameEndUtcTime - _gameStartUtcTime).TotalMinutes);
        if (kills > 0)
        {
            _lobby.UserSet(kills, first, second, third, _gameStartUtcTime, _gameEndUtcTime, _ledger.Seconds);
        }

        var rank = _lobby.GetRank();
        if (Profile.currentRank < rank)
        {
            Profile.currentRank = rank;
            _lobby.IsRankUpDirty = true;
        }

        OpenResultScreens();
    }

    /// <summary>
    /// Each screen goes on top of the one before, so the player meets them in reverse. One that an earlier result left
    /// unseen, for "Play again" closes only the result, is taken out and opened again in its turn: none stands twice.
    /// </summary>
    private void OpenResultScreens()
    {
        var isRankUpNew = _lobby.IsRankUpDirty;
        var isLadderDue = _lobby.IsRankIconDirty && !isRankUpNew;
        var isHallOfFameDue = _lobby.IsHallOfFameDue;

        // While the battle shows, the lobby is hidden, so the screen that taking out the top one uncovers runs nothing.
        isHallOfFameDue |= _lobby.RemovePopup(KXPOPUP.HALLOFFRAME);
        isLadderDue |= _lobby.RemovePopup(KXPOPUP.RANK_POPUP);
        var isRankUpDue = _lobby.RemovePopup(KXPOPUP.RANK_UP) || isRankUpNew;
        GotoMainMenu();
        if (isHallOfFameDue)
        {
            _lobby.OpenPopup(KXPOPUP.HALLOFFRAME);
        }

        if (isLadderDue)
        {
            _lobby.OpenPopup(KXPOPUP.RANK_POPUP);
        }

        if (isRankUpDue)
        {
            _lobby.OpenPopup(KXPOPUP.RANK_UP);
        }

        _lobby.OpenPopup(KXPOPUP.RESULT);
    }

    private void OpenResult1vs100Popup(bool isExit)
    {
        var kills = Math.Min(_ledger.Kills, Round1vs100.Kills);
        var secondsLeft = kills == Round1vs100.Kills ? MathF.Max(single100_TimeCheck - Time.Now, 0) : 0;
        var score = Round1vs100.Score(kills, secondsLeft);
        if (Profile.GetProperty(Round1vs100.BestScoreKey, 0).intValue < score)
        {
            Profile.SetProperty(Round1vs100.BestScoreKey, score);
        }

        _lobby.ResultUpdate1vs100(score, kills, isExit ? 0 : secondsLeft);
        GotoMainMenu();
        _lobby.OpenPopup(KXPOPUP.RESULT_1VS100);
        InProcessRoom.Stop();
    }
}
