/*
 * Turns the text of a score file into clips, each with its tracks and notes. Read cuts every line
 * into words, and ReadLine judges by the first word whether the line opens a clip, track, chord or
 * phrase or continues what is open. Words of a track go through Play, which calls itself for
 * repeats and phrases and ends in PlayNote, where the track's beats move on. The open clip,
 * length, chord and figure are carried in fields from line to line, so lines must be read in
 * order. A fault is thrown as a ScoreException and costs only the rest of its line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cardmeadow.Bake.Sound;

/// <summary>Reads the notation that docs/content.md describes.</summary>
sealed partial class ScoreReader
{
    /// <summary>
    /// Beats are sums of doubles, so three notes of a third need not add up to exactly 1. Bar lines
    /// and loop ends are compared with this much slack.
    /// </summary>
    const double Tolerance = 1e-6;

    /// <summary>
    /// The last one is the open clip, to which new tracks are added and whose bar length counts.
    /// </summary>
    readonly List<Score> scores = [];
    readonly Dictionary<string, double[]> chords = [];
    /// <summary>
    /// Phrases are kept as unread words. Their digits and lengths take their meaning when the
    /// phrase is played, and a fault in them shows only then.
    /// </summary>
    readonly Dictionary<string, List<Word>> phrases = [];
    /// <summary>
    /// The phrases being played at this moment, told apart by reference and not by content.
    /// </summary>
    readonly HashSet<List<Word>> sounding = [];

    // Notes go to whichever of these two was opened last.
    List<Word>? phrase;
    Track? track;

    /// <summary>
    /// The last length given, in beats. A note without a length of its own takes it over, also into
    /// and out of a phrase.
    /// </summary>
    double length;
    double[]? chord;
    List<Word>? figure;

    /// <summary>
    /// The line travels with the word, so a bad note in a phrase is reported where it is written
    /// and not where it is played.
    /// </summary>
    readonly record struct Word(string Text, int Line)
    {
        public ScoreException Fault(string message) => new(Line, $"'{Text}' {message}");
    }

    /// <summary>The clips of a file. Each faulty line is reported, and reading goes on with the next.</summary>
    public static List<Score> Read(string text, Action<ScoreException> report)
    {
        var reader = new ScoreReader();
        var number = 0;
        foreach (var line in text.Split('\n'))
        {
            number++;
            // Splitting at any white space also drops the carriage return of a Windows line end.
            // Only a word that starts with # opens a comment, so C#4 stays a note.
            Word[] words =
            [
                .. line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
                    .TakeWhile(word => word[0] != '#')
                    .Select(word => new Word(word, number)),
            ];
            try
            {
                reader.ReadLine(words);
            }
            catch (ScoreException fault)
            {
                report(fault);
            }
        }

        // This has to wait for the end of the text, as later lines can still lengthen a track.
        foreach (var loop in reader.scores.Where(score => score.Loops))
        foreach (var early in loop.Tracks.Where(track => track.Beats < loop.Beats - Tolerance))
            report(new(early.Line, $"the track ends after {early.Beats} of the loop's {loop.Beats} beats"));
        return reader.scores;
    }

    void ReadLine(Word[] words)
    {
        // The keywords are tried before the open phrase, so a line that starts with one and has a
        // name after it ends or interrupts the phrase. An empty line changes nothing.
        switch (words)
        {
            case []:
                break;
            case [{ Text: "clip" }, var name, .. var options]:
                (phrase, track) = (null, null);
                // The clip is added before its name and options are checked, so that after a fault
                // the following tracks do not land in the clip before it.
                scores.Add(new Score(name.Text, name.Line));
                if (!name.Text.All(char.IsAsciiLetterOrDigit))
                    throw name.Fault("is no clip name: use letters and digits");
                foreach (var option in options)
                    SetOption(scores[^1], option);
                break;
            case [{ Text: "track" } keyword, var name, .. var options]:
                if (scores.Count == 0)
                    throw keyword.Fault("comes before any clip");
                var instrument = Orchestra.Find(name.Text) ?? throw name.Fault($"is none of {Orchestra.Names}");
                (phrase, track, length, figure) = (null, new Track(instrument, name.Line), 1, null);
                scores[^1].Tracks.Add(track);
                // Options end at the first word without an equals sign. The rest of the line is
                // played as notes.
                foreach (var option in options.TakeWhile(IsOption))
                    SetOption(track, option);
                Play(options.SkipWhile(IsOption), track);
                break;
            case [{ Text: "chord" }, var name, .. var notes]:
                if (!chords.TryAdd(name.Text, [.. notes.Select(note => Pitch(note.Text, note))]))
                    throw name.Fault("is already a chord");
                break;
            case [{ Text: "phrase" }, var name, .. var notes]:
                // The new list is opened even if the name is taken, so the lines that follow do
                // not lengthen an earlier phrase.
                if (!phrases.TryAdd(name.Text, phrase = [.. notes]))
                    throw name.Fault("is already a phrase");
                break;
            case var _ when phrase is not null:
                phrase.AddRange(words);
                break;
            default:
                Play(words, track ?? throw words[0].Fault("is outside any track or phrase"));
                break;
        }
    }

    static bool IsOption(Word word) => word.Text.IndexOf('=') > 0;

    static void SetOption(Score score, Word option)
    {
        // A bare "tempo" gives one part and "tempo=1=2" three, so both end up as faults.
        switch (option.Text.Split('='))
        {
            case ["loop"]:
                score.Loops = true;
                break;
            case ["tempo", var value]:
                score.Tempo = Number(value, option, 20, 400);
                break;
            case ["bar", var value]:
                score.BeatsPerBar = Number(value, option, 1, 16);
                break;
            case ["swing", var value]:
                score.Swing = Number(value, option, 0.5, 0.75);
                break;
            case ["rate", var value]:
                score.SampleRate = (int)Number(value, option, 16000, 48000);
                break;
            case ["room", var value]:
                score.Room = Number(value, option, 0, 1);
                break;
            case ["loudness", var value]:
                score.Loudness = Number(value, option, -60, -6);
                break;
            default:
                throw option.Fault("is no option of a clip");
        }
    }

    static void SetOption(Track track, Word option) =>
        _ = option.Text.Split('=') switch
        {
            ["gain", var value] => track.Decibels = Number(value, option, -60, 20),
            ["pan", var value] => track.Pan = Number(value, option, -1, 1),
            ["octave", var value] => track.Octave = Number(value, option, -3, 3),
            _ => throw option.Fault("is no option of a track"),
        };

    void Play(IEnumerable<Word> words, Track into)
    {
        foreach (var word in words)
        {
            // The repeat is taken off first, so it works on whatever stands before it: $name*4
            // plays the phrase four times. A fraction in the count is cut off.
            if (word.Text.Split('*') is [var once, var times])
                Play(Enumerable.Repeat(word with { Text = once }, (int)Number(times, word, 1, 256)), into);
            else if (word.Text == "|")
                CheckBarLine(word, into);
            else if (word.Text is ['$', .. var name])
                PlayPhrase(Phrase(name, word), word, into);
            else if (word.Text is ['~', .. var figureName])
                figure = Phrase(figureName, word);
            else if (word.Text is ['[', .. var chordName, ']'])
            {
                // The chord is set before the figure is played, because the figure's digits look
                // it up.
                chord = chords.GetValueOrDefault(chordName) ?? throw word.Fault("names no chord");
                PlayPhrase(figure ?? throw word.Fault("needs a ~figure before it"), word, into);
            }
            else
                PlayNote(word, into);
        }
    }

    void CheckBarLine(Word word, Track into)
    {
        var bar = scores[^1].BeatsPerBar;
        // The remainder is measured to the nearest bar line, so 3.9999999 beats in a bar of 4 pass
        // just as 4.0000001 do. At 6 beats it is 2 off, which is a fault.
        if (Math.Abs(Math.IEEERemainder(into.Beats, bar)) > Tolerance)
            throw word.Fault($"comes {into.Beats % bar:0.###} beats into a bar of {bar}");
    }

    List<Word> Phrase(string name, Word word) => phrases.GetValueOrDefault(name) ?? throw word.Fault("names no phrase");

    void PlayPhrase(List<Word> words, Word caller, Track into)
    {
        // A phrase that is reached again from within itself would recurse without end. This stands
        // before the try, so that a refused call does not remove the entry of the outer one.
        if (!sounding.Add(words))
            throw caller.Fault("plays itself");
        try
        {
            Play(words, into);
        }
        finally
        {
            // Also needed after a fault, since reading goes on and the phrase may be played again.
            sounding.Remove(words);
        }
    }

    void PlayNote(Word word, Track into)
    {
        if (NotePattern().Match(word.Text) is not { Success: true, Groups: var parts })
            throw word.Fault("is not a note");
        if (parts["length"].Success)
            length = Number(parts["length"].Value, word, 0.001, 256);
        // Marks multiply: !! gives 1.96 and !? gives 0.84.
        var strength = parts["touch"].Value.Aggregate(1.0, (sum, mark) => sum * (mark == '!' ? 1.4 : 0.6));
        // A rest, written r, adds no note but still moves the beats on. Pitches joined by + start
        // on the same beat, and C4>E4 glides from the first to the second.
        if (parts["pitches"].Value != "r")
        {
            foreach (var glide in parts["pitches"].Value.Split('+').Select(pitch => pitch.Split('>')))
                into.Notes.Add(new(into.Beats, length, Pitch(glide[0], word), Pitch(glide[^1], word), strength));
        }
        into.Beats += length;
    }

    double Pitch(string text, Word word)
    {
        // Digits count from 1, so 1 is the chord's first note. With no chord set the comparison
        // with null is false, which leads to the fault.
        if (text is [>= '1' and <= '9'])
            return text[0] - '1' < chord?.Length ? chord[text[0] - '1'] : throw word.Fault("is not in the chord");
        if (text is not [>= 'A' and <= 'G', .. ("" or "#" or "b") and var accidental, >= '0' and <= '9'])
            throw word.Fault("is not a note");
        // The position in the string is the number of semitones above C: E is 4, F is 5, B is 11.
        // A flat takes off 1, the length of "b".
        var semitone = "C D EF G A B".IndexOf(text[0]) + (accidental == "#" ? 1 : -accidental.Length);
        // Equal temperament from A4 at 440 Hz. C4 lies 9 semitones lower, which gives about 261.6
        // Hz.
        return 440 * Math.Pow(2, text[^1] - '4' + (semitone - 9) / 12.0);
    }

    /// <summary>
    /// Both bounds are allowed. NaN fails the comparisons and so is a fault too.
    /// </summary>
    static double Number(string text, Word word, double least, double most) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw word.Fault($"needs a number from {least} to {most}");

    [GeneratedRegex(@"^(?<pitches>[^:!?]+)(:(?<length>[^!?]+))?(?<touch>[!?]*)$")]
    private static partial Regex NotePattern();
}
