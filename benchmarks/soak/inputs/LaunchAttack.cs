namespace Tarnvox.Benchmarks;

/// <summary>Launches and plays the game on a data folder in which every file is damaged, the database included.</summary>
internal sealed class LaunchAttack : VeteranAttack
{
    protected override void Round()
    {
        Quit();
        Referee.CountInput();

        // Bad settings stop the start, as they should.
        foreach (var (path, content) in SoundFiles.Where(file => Path.GetFileName(file.Path) != SettingsFile))
        {
            File.WriteAllBytes(path, Vandal.Damage(content));
        }

        LaunchToMain();
        ShowStoredData();
        CheckPlayable();
        DiscardUnreadableFiles();
    }
}
