/*
 * Turns one mono sample per call into a stereo echo: two diffusers in series smear the input, then
 * four delay lines feed it back through one another. The lines and the frame counter carry over
 * between calls, so samples must come in order.
 */
namespace Tarnvox.Engine;

/// <summary>A small room: four damped echoes that feed one another, two for each ear.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.78f;
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    // Prime lengths, so that the echoes never fall into step.
    private readonly float[][] _echoes = [new float[1559], new float[1999], new float[2543], new float[3121]];
    private readonly float[][] _diffusers = [new float[223], new float[557]];
    private Vector4 _damped;
    private int _frame;

    public Vector2 Process(float input)
    {
        foreach (var diffuser in _diffusers)
        {
            var delayed = Slot(diffuser);
            Slot(diffuser) = input + delayed * Diffusion;
            // An input of 1 into an empty diffuser gives -0.6 at once and 0.64 when it comes
            // round.
            input = delayed - Slot(diffuser) * Diffusion;
        }

        var heard = new Vector4(Slot(_echoes[0]), Slot(_echoes[1]), Slot(_echoes[2]), Slot(_echoes[3]));
        _damped += (heard - _damped) * Brightness;
        // Taking away half the sum keeps the vector's length: (1, 0, 0, 0) becomes (0.5, -0.5,
        // -0.5, -0.5). Feedback below 1 therefore makes the echoes die away.
        var scattered = _damped - new Vector4(Vector4.Sum(_damped) / 2);
        for (var i = 0; i < _echoes.Length; i++)
        {
            Slot(_echoes[i]) = input + scattered[i] * Feedback;
        }

        _frame++;
        return new Vector2(heard.X - heard.Z, heard.Y - heard.W) / 2;
    }

    /// <summary>
    /// Before it is overwritten, the slot holds what was stored one line length ago.
    /// </summary>
    private ref float Slot(float[] line) => ref line[_frame % line.Length];
}
