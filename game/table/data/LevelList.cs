using System.Collections;

namespace Game;

/// <summary>Level records, each of which may be left unread until it is wanted.</summary>
public sealed class LevelList : IReadOnlyList<LevelConstructSet>
{
    readonly List<Lazy<LevelConstructSet>> _levels = [];

    public int Count => _levels.Count;

    public LevelConstructSet this[int index]
    {
        get => _levels[index].Value;
        set => _levels[index] = new(value);
    }

    public void Insert(int index, LevelConstructSet level) => _levels.Insert(index, new(level));

    /// <param name="read">Throws an <see cref="InvalidDataException"/> when the record is missing.</param>
    public void AddLater(Func<LevelConstructSet> read) => _levels.Add(new(read));

    public void RemoveAt(int index) => _levels.RemoveAt(index);

    public void RemoveMissing() => _levels.RemoveAll(IsMissing);

    public IEnumerator<LevelConstructSet> GetEnumerator() => _levels.Select(level => level.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static bool IsMissing(Lazy<LevelConstructSet> level)
    {
        try
        {
            return level.Value is null;
        }
        catch (InvalidDataException)
        {
            return true;
        }
    }
}
