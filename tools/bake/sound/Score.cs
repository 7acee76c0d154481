namespace Cardmeadow.Bake.Sound;

/// <summary>One clip, written out note by note.</summary>
sealed class Score(string name, int line)
{
    public string Name { get; } = name;

    /// <summary>The line of the file on which the clip begins.</summary>
    public int Line { get; } = line;
    public List<Track> Tracks { get; } = [];

    /// <summary>Beats a minute. At the default, lengths read as seconds, which suits effects.</summary>
    public double Tempo { get; set; } = 60;
    public double BeatsPerBar { get; set; } = 4;

    /// <summary>Where in the beat its second half begins: 0.5 is straight, 0.67 a full shuffle.</summary>
    public double Swing { get; set; } = 0.5;
    public bool Loops { get; set; }
    public int SampleRate { get; set; } = 44100;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public double Room { get; set; } = 0.12;

    /// <summary>The RMS level in decibels: of the whole of a loop, or of an effect's loudest tenth of a second.</summary>
    public double Loudness { get; set; } = -18;

    public double Beats => Tracks.Max(track => track.Beats);

    public double SecondsAt(double beat)
    {
        var whole = Math.Floor(beat);
        var part = beat - whole;
        var swung = part < 0.5 ? part * 2 * Swing : Swing + (part - 0.5) * 2 * (1 - Swing);
        return (whole + swung) * 60 / Tempo;
    }
}

/// <summary>One instrument's line through a score.</summary>
sealed class Track(Instrument instrument, int line)
{
    public Instrument Instrument { get; } = instrument;

    /// <summary>The line of the file on which the track begins.</summary>
    public int Line { get; } = line;
    public List<Note> Notes { get; } = [];
    public double Decibels { get; set; }

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; set; }
    public double Octave { get; set; }
    public double Beats { get; set; }
}

/// <summary>A note in beats and hertz. It glides from <paramref name="Pitch"/> to <paramref name="EndPitch"/>.</summary>
readonly record struct Note(double Start, double Length, double Pitch, double EndPitch, double Strength);

sealed class ScoreException(int line, string message) : Exception(message)
{
    public int Line { get; } = line;
}
