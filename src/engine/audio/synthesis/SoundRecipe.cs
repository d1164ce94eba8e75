namespace Tarnvox.Engine;

/// <summary>How to make one sound, from a click to a piece of music: tracks that play together.</summary>
public sealed record SoundRecipe(float Seconds, SoundTrack[] Tracks)
{
    /// <summary>The finished sound is scaled so that its loudest sample is this share of full scale.</summary>
    public float Peak { get; init; } = 0.5f;

    /// <summary>What rings on past the end is heard at the start, so that the two join.</summary>
    public bool Loops { get; init; }

    internal void Validate()
    {
        if (Seconds <= 0 || Peak is <= 0 or > 1 || Tracks.Length == 0)
        {
            throw new InvalidDataException("A sound needs a length, a peak of at most 1 and a track.");
        }

        if (Array.Exists(Tracks, track => track.Step <= 0 || track.Attack <= 0 || track.Release <= 0 || track.Decay <= 0))
        {
            throw new InvalidDataException("A track's step, attack, decay and release must be longer than 0.");
        }
    }
}
