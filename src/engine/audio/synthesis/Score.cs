using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnvox.Engine;

/// <summary>
/// Reads a track's notes, one word to a step: "C#4" is a note, "C4+Eb4+G4" a chord, "-" holds what came before and "."
/// is a rest. A note in brackets is played softly. "|" takes no time; it is there for the eye.
/// </summary>
internal static partial class Score
{
    private const float SoftVelocity = 0.5f;
    private const string LettersBySemitone = "C D EF G A B";

    public static IEnumerable<Note> Read(SoundTrack track, float seconds)
    {
        var words = string.Join(' ', track.Notes).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var steps = track.Repeats ? (int)MathF.Round(seconds / track.Step) : words.Length;
        for (var step = 0; step < steps; step++)
        {
            var at = step % words.Length;
            if (words[at] is "." or "-")
            {
                continue;
            }

            var held = 1 + words.Skip(at + 1).TakeWhile(word => word == "-").Count();
            var velocity = words[at].StartsWith('(') ? SoftVelocity : 1;
            foreach (var name in words[at].Trim('(', ')').Split('+'))
            {
                yield return new Note(step * track.Step, held * track.Step, FrequencyOf(name), velocity);
            }
        }
    }

    private static float FrequencyOf(string name)
    {
        if (!NoteName().IsMatch(name))
        {
            throw new InvalidDataException($"\"{name}\" is not a note.");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = int.Parse(name[^1..], CultureInfo.InvariantCulture);
        var aboveA4 = LettersBySemitone.IndexOf(name[0]) - LettersBySemitone.IndexOf('A') + accidental + 12 * (octave - 4);
        return 440 * Note.Ratio(aboveA4);
    }

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex NoteName();
}

internal readonly record struct Note(float Start, float Held, float Frequency, float Velocity)
{
    public static float Ratio(float semitones) => float.Exp2(semitones / 12);
}
