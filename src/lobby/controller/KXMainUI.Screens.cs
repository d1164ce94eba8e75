namespace Tarnvox.Lobby;

// Opening and closing screens, and the Escape key.
public sealed partial class KXMainUI
{
    private readonly ScreenStack _stack;
    private readonly BusyOverlay busyOverlay = new() { Active = false };

    public IReadOnlyDictionary<KXPOPUP, Widget> popups { get; } = ScreenList.Build();

    /// <summary>The current screen first, the main screen last.</summary>
    public IReadOnlyCollection<KXPOPUP> popupStack => _stack.Opened;

    public KXPOPUP? CurrentScreen => _stack.Current;

    public Widget? currentPopup => CurrentScreen is { } screen ? popups[screen] : null;

    public bool IsBusy => busyOverlay.Active;

    /// <summary>The collection, through which every tank is granted.</summary>
    public KXInventory Inventory => Screen<KXInventory>(KXPOPUP.INVENTORY);

    /// <summary>A screen as its own class, or a component of it.</summary>
    public T Screen<T>(KXPOPUP screen)
        where T : class =>
        popups[screen] as T
        ?? popups[screen].GetInChildren<T>()
        ?? throw new InvalidOperationException($"The screen {screen} has no {typeof(T).Name}.");

    public void OpenPopup(KXPOPUP screen) => _stack.Open(screen);

    /// <summary>
    /// Takes every copy of a screen off the stack, and says whether there was one. Unlike a close, it opens nothing when
    /// the main screen comes back on top: a result takes out what it is about to open again.
    /// </summary>
    public bool RemovePopup(KXPOPUP screen) => _stack.Remove(screen);

    public void ClosePopup()
    {
        if (_stack.Close() && CurrentScreen == KXPOPUP.MAIN && WaitingGifts.Gold > 0)
        {
            OpenPopup(KXPOPUP.GIFT);
        }
    }

    /// <summary>While it shows, neither the pointer nor a key reaches a screen.</summary>
    public void SetBusyOverlay(bool isShow) => busyOverlay.Active = isShow;

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape) && !IsBusy && KXSplash.isLeaveTitle)
        {
            GoBack();
        }

        _goldCounter.Active = _coins.IsFlying || currentPopup is not LobbyScreen { ShowsGold: false };
    }

    private void GoBack()
    {
        switch (CurrentScreen)
        {
            case KXPOPUP.MAIN:
                OpenPopup(KXPOPUP.EXIT);
                break;
            case KXPOPUP.LOADING:
                break;
            case KXPOPUP.NICKNAME:
                Screen<NicknameScreen>(KXPOPUP.NICKNAME).Confirm();
                break;
            case KXPOPUP.RANK_UP:
                ClosePopup();
                OpenPopup(KXPOPUP.RANK_POPUP);
                break;
            default:
                SoundManager.Instance.PlaySFX(SoundId.Back);
                ClosePopup();
                break;
        }
    }
}
