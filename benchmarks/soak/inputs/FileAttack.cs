/*
 * Each round writes a damaged copy over every sound file that has a known reader and runs that
 * reader at once, with no launch between. Errors that the readers log are judged at the end of the
 * round. One that they throw ends this game, and the base class starts another.
 */
using Tarnvox.ClientCore;
using Tarnvox.Desktop;
using Tarnvox.Services;

namespace Tarnvox.Benchmarks;

/// <summary>Hands damaged files straight to their readers, which is a thousand times quicker than a launch.</summary>
internal sealed class FileAttack : VeteranAttack
{
    protected override void Round()
    {
        // The damage starts from the sound content each time, so it doesn't pile up from round to
        // round.
        foreach (var (path, content) in SoundFiles)
        {
            if (ReaderOf(Path.GetFileName(path)) is { } read)
            {
                File.WriteAllBytes(path, Referee.Damage(content));
                Referee.Watch(read);
            }
        }

        JudgeErrors();
        DiscardUnreadableFiles();
    }

    /// <summary>
    /// The exact names come before the "rank" pattern, so "rankmy" goes to MyRankLoad and not to
    /// RankLoad. For null the file is neither damaged nor counted.
    /// </summary>
    private Action? ReaderOf(string name) => name switch
    {
        KXPlayerData.FileName => () => KXPlayerData.CheckData(File.ReadAllBytes(Data.File(name))),
        KeyStoreFile.Name => KeyStoreFile.Open,
        SettingsFile => ReadSettings,
        SavedBots.OpponentsFile => () => SavedBots.LoadSnapData(Data.Path),
        "savegame.json" => () => GpgsManager.Service!.Open("savegame"),
        "lhdde" => ApiManager.Instance.LoadEvent,
        "gh.bin" => () => ApiManager.GiftLoad(),
        "rankmy" => () => ApiManager.MyRankLoad(),
        _ when name.Contains("rank") => () => ApiManager.RankLoad("/" + name),
        _ => null,
    };

    private void ReadSettings()
    {
        try
        {
            Settings.Load(Data.Path, _ => null);
        }
        catch (StartupException)
        {
            // The player is told in one line what to put right.
        }
    }
}
