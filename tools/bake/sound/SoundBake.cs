namespace Cardmeadow.Bake.Sound;

/// <summary>Bakes every clip of the score files into sound/NAME.wav.</summary>
static class SoundBake
{
    /// <summary>Raise this when the same score should sound different, as after a change to an instrument.</summary>
    const string Version = "2";

    /// <summary>Bakes what changed. If any score is faulty, bakes nothing and returns every fault.</summary>
    public static List<string> Run(string folder, BakeCache cache)
    {
        List<string> faults = [];
        Dictionary<string, (Score Score, string Text)> clips = [];
        foreach (var file in Directory.GetFiles(folder, "*.score").Order())
        {
            var text = File.ReadAllText(file);
            void Report(ScoreException fault) => faults.Add($"{file}({fault.Line}): error : {fault.Message}");
            foreach (var score in ScoreReader.Read(text, Report))
            {
                if (!clips.TryAdd($"sound/{score.Name}.wav", (score, text)))
                    Report(new(score.Line, $"there is already a clip {score.Name}"));
                else if (score.Tracks.All(track => track.Notes.Count == 0))
                    Report(new(score.Line, $"{score.Name} has no notes"));
            }
        }
        if (faults.Count > 0)
            return [.. faults.Distinct()];

        Parallel.ForEach(
            clips,
            clip =>
                cache.Make(
                    clip.Key,
                    [Version, clip.Value.Text],
                    path => File.WriteAllBytes(path, Performance.Record(clip.Value.Score))
                )
        );
        cache.Prune("sound", clips.Keys);
        return [];
    }
}
