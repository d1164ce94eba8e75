namespace Tarnvox.Lobby;

/// <summary>The player's age, kept on this device as a moment of birth.</summary>
public static class PlayerAge
{
    private const string Key = "ADAGE";

    /// <summary>Null until the player has given it.</summary>
    public static int? Years
    {
        get
        {
            if (StoredDate.Parse(KeyStore.GetString(Key)) is not { } birth)
            {
                return null;
            }

            var years = StoredDate.Today.Year - birth.Year;
            return birth.Date.AddYears(years) > StoredDate.Today ? years - 1 : years;
        }
    }

    public static void Set(int years) => KeyStore.SetString(Key, StoredDate.Format(StoredDate.Now.AddYears(-years)));
}
