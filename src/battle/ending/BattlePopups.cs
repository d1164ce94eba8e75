namespace Tarnvox.Battle;

/// <summary>The battle's three questions, and which of them are open.</summary>
public sealed class BattlePopups(BattleHud hud)
{
    private readonly Stack<KXCommonPopup> _lastPopup = new();

    public bool IsAnyOpen => _lastPopup.Count > 0;

    public void AskToQuit(Action onYes) => Open(hud.PopupExit, onYes, onDeclined: null);

    public void OfferContinue(int price, int gold, bool hasBonus, Action onYes, Action onDeclined)
    {
        hud.DescribeContinue(price, gold, hasBonus);
        Open(hud.PopupContinue, onYes, onDeclined);
    }

    /// <summary>However it is closed, the game goes on to its result.</summary>
    public void ReportLostConnection(Action onClosed) => Open(hud.PopupNetworkfail, onClosed, onClosed);

    /// <summary>Declines the top popup. False when none is open.</summary>
    public bool CloseTop() => _lastPopup.TryPop(out var top) && top.Close(isForce: false);

    private void Open(KXCommonPopup popup, Action onYes, Action? onDeclined)
    {
        popup.onNo = () => CloseTop();
        popup.onClose = onDeclined;
        popup.onYes = () =>
        {
            // A second tap in the same frame finds the popup gone.
            if (_lastPopup.TryPop(out var top) && top.Close(isForce: true))
            {
                onYes();
            }
        };
        _lastPopup.Push(popup);
        popup.Object.Active = true;
    }
}
