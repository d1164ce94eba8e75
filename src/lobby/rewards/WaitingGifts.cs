namespace Tarnvox.Lobby;

/// <summary>
/// The cached gifts that are still to be paid. The gold and the cache are two files, so the profile notes what it was
/// paid for until the cache is known to be empty: neither a kill between the writes nor a full disk pays a gift twice.
/// </summary>
public static class WaitingGifts
{
    private const string GoldName = "gold";
    private const string PaidKey = "paidGifts";
    private const char Separator = ',';

    /// <summary>Their gold, as far as the purse can hold it.</summary>
    public static int Gold
    {
        get
        {
            var gold = Unpaid().Where(gift => gift.name == GoldName).Sum(gift => (long)gift.count);
            return (int)Math.Clamp(gold, 0, int.MaxValue - Math.Max(Profile.Coin, 0));
        }
    }

    private static KXPlayerData Profile => KXPlayerData.Intance;

    /// <param name="pay">Adds the gold to the profile. It is not called when there is none.</param>
    public static void Collect(Action<int> pay)
    {
        if (Gold is > 0 and var gold)
        {
            using (KXPlayerData.Batch())
            {
                Profile.SetProperty(PaidKey, string.Join(Separator, ApiManager.GiftLoad().Select(IdOf)));
                pay(gold);
            }

            ForgetPaid();
        }
    }

    /// <summary>Empties the cache once its gold is safely on disk. At start-up it ends what the last run could not.</summary>
    public static void ForgetPaid()
    {
        if (Profile.GetProperty(PaidKey) is not { } note || Unpaid().Any() || !KXPlayerData.Save())
        {
            return;
        }

        ApiManager.GiftRemove();
        if (ApiManager.GiftLoad().Count == 0)
        {
            Profile.RemoveProperty(note);
            KXPlayerData.Save();
        }
    }

    private static IEnumerable<GIFTITEM> Unpaid()
    {
        var paid = Profile.GetProperty(PaidKey)?.stringValue?.Split(Separator) ?? [];
        return ApiManager.GiftLoad().Where(gift => !paid.Contains(IdOf(gift)));
    }

    private static string IdOf(GIFTITEM gift) => FormattableString.Invariant($"{gift.seq}");
}
