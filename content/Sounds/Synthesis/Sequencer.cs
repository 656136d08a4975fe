namespace Tovrena.Content;

/// <summary>Plays written lines onto a mixdown, one word to a step: "-" holds, "." rests and "|" only helps the reader.</summary>
internal sealed class Sequencer(Mixdown mix, double step)
{
    private const float GhostStroke = 0.45f;

    private readonly Dictionary<(Instrument, float Hertz, int Steps), float[]> _notes = [];

    /// <summary>Seconds into the mixdown at which lines begin.</summary>
    public double Start { get; set; }

    /// <summary>The fraction of a step by which every second step is late.</summary>
    public double Swing { get; init; }

    /// <summary>Plays notes such as "C5", or "C5+E5" for several at once.</summary>
    public void Play(Instrument instrument, string line, float gain, int transpose = 0)
    {
        var words = Words(line);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in words[i].Split('+'))
                mix.Add(Note(instrument, Synth.Transpose(Synth.Hertz(note), transpose), steps), gain, TimeOf(i));
        }
    }

    /// <summary>Repeats a figure for each chord ("A3+C4+E4"); its digits pick the chord's notes, counting from 1.</summary>
    public void Accompany(Instrument instrument, string chords, string figure, float gain, int transpose = 0)
    {
        var figures = Words(chords)
            .Select(chord => chord.Split('+'))
            .Select(notes => string.Concat(figure.Select(sign => char.IsDigit(sign) ? notes[sign - '1'] : $"{sign}")));
        Play(instrument, string.Join(' ', figures), gain, transpose);
    }

    /// <summary>Repeats a pattern of strong ("X") and light ("x") strokes for so many steps.</summary>
    public void Drum(float[] stroke, string pattern, int steps, float gain)
    {
        var words = Words(pattern);
        for (var i = 0; i < steps; i++)
        {
            var word = words[i % words.Length];
            if (word != ".")
                mix.Add(stroke, word == "X" ? gain : gain * GhostStroke, TimeOf(i));
        }
    }

    private double TimeOf(int index) => Start + (index + index % 2 * Swing) * step;

    private float[] Note(Instrument instrument, float hertz, int steps)
    {
        if (!_notes.TryGetValue((instrument, hertz, steps), out var note))
            _notes[(instrument, hertz, steps)] = note = instrument(hertz, (float)(steps * step));
        return note;
    }

    private static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
