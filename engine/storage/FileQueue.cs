namespace Cardmeadow.Engine;

/// <summary>
/// Carries out changes to files one after another, so that each file is always either whole or as it was. New contents
/// may be worked out by the worker itself, which keeps their cost off the thread that asks for the change.
/// </summary>
/// <param name="storage">Where the files are.</param>
/// <param name="inBackground">False to make each change within the call that asks for it.</param>
public sealed class FileQueue(IStorage storage, bool inBackground)
{
    /// <summary>With a limit it adds to the file; without bytes it deletes it; otherwise it replaces it.</summary>
    sealed record Change(string Name, Lazy<byte[]>? Bytes, int? Limit = null, Action<IOException>? Failed = null)
    {
        /// <summary>Counts the changes in the order they were asked for.</summary>
        public long Serial { get; set; }
    }

    readonly object _gate = new();

    /// <summary>While <see cref="_working"/>, the first one is under way.</summary>
    readonly List<Change> _pending = [];

    /// <summary>For each file whose latest change failed, that change.</summary>
    readonly Dictionary<string, Change> _failed = [];

    /// <summary>Damaged files that could not be renamed yet, and so must not be touched, with their new names.</summary>
    readonly Dictionary<string, string> _toSetAside = [];
    volatile IOException? _saveFailure;
    bool _working;

    /// <summary>
    /// While held, changes wait to start together, so that a frame wakes the worker only once and the disk never sees
    /// half of what it changed. A worker still busy with earlier changes leaves these alone too.
    /// </summary>
    bool _isHeld;
    bool _isDue;
    long _serial;

    /// <summary>The first change that the hold keeps back.</summary>
    long _heldFrom;

    /// <summary>Drains under way, for which nothing is held back.</summary>
    int _draining;

    /// <summary>
    /// While the latest change of some file that is replaced whole has failed, the failure that began this spell of
    /// them; null while all such files are as they are meant to be. Lines added to a file do not count.
    /// </summary>
    public IOException? SaveFailure => _saveFailure;

    public bool Exists(string name) =>
        Unwritten(name) is { } change ? change.Bytes is not null : storage.Length(name) is not null;

    public byte[]? Read(string name) =>
        Unwritten(name) is { } change ? change.Bytes?.Value.ToArray() : storage.Read(name);

    public void Replace(string name, byte[] bytes, Action<IOException>? failed = null) =>
        Replace(name, new Lazy<byte[]>(bytes), failed);

    /// <param name="bytes">Worked out when the change is made, or when the file is read before that.</param>
    public void Replace(string name, Lazy<byte[]> bytes, Action<IOException>? failed = null) =>
        Enqueue(new(name, bytes, Failed: failed));

    public void Append(string name, byte[] bytes, int limit) => Append(name, new Lazy<byte[]>(bytes), limit);

    /// <param name="bytes">Worked out when the change is made.</param>
    public void Append(string name, Lazy<byte[]> bytes, int limit) => Enqueue(new(name, bytes, limit));

    public void Delete(string name) => Enqueue(new(name, null));

    /// <summary>The first unused name of the form "name.damaged-1".</summary>
    public string NameAside(string name)
    {
        var number = 1;
        while (Exists($"{name}.damaged-{number}"))
            number++;
        return $"{name}.damaged-{number}";
    }

    public string SetAside(string name)
    {
        var aside = NameAside(name);
        Drain();
        lock (_gate)
            _toSetAside[name] = aside;
        Delete(name);
        return aside;
    }

    /// <summary>Gives files that could not be written another chance: there may be room on the disk by now.</summary>
    public void RetryFailed()
    {
        Drain();
        Change[] failed;
        lock (_gate)
            failed = [.. _failed.Values.Where(change => change.Limit is null)];
        foreach (var change in failed)
            Enqueue(change);
    }

    public void Drain() => Drain(Timeout.InfiniteTimeSpan);

    /// <summary>Returns once all is written or has failed to be, or the patience has run out.</summary>
    public void Drain(TimeSpan patience)
    {
        lock (_gate)
            _draining++;
        try
        {
            StartDue();
            var waited = System.Diagnostics.Stopwatch.StartNew();
            lock (_gate)
            {
                while (inBackground && _working)
                {
                    var left = patience == Timeout.InfiniteTimeSpan ? patience : patience - waited.Elapsed;
                    if (left != Timeout.InfiniteTimeSpan && left <= TimeSpan.Zero)
                        return;
                    Monitor.Wait(_gate, left);
                }
            }
        }
        finally
        {
            lock (_gate)
                _draining--;
        }
    }

    /// <summary>Keeps the changes that come from now on from starting until <see cref="Release"/>.</summary>
    public void Hold()
    {
        lock (_gate)
            (_isHeld, _heldFrom) = (true, _serial);
    }

    /// <summary>Starts what was held back.</summary>
    public void Release()
    {
        lock (_gate)
            _isHeld = false;
        StartDue();
    }

    void StartDue()
    {
        lock (_gate)
        {
            // A change made meanwhile on another thread may have started the worker already.
            if (!_isDue || _working)
            {
                _isDue = false;
                return;
            }
            (_isDue, _working) = (false, true);
        }
        ThreadPool.UnsafeQueueUserWorkItem(static queue => queue.Work(), this, preferLocal: false);
    }

    /// <summary>The change that decides what the file holds, if the disk does not show it yet.</summary>
    Change? Unwritten(string name)
    {
        lock (_gate)
        {
            var change = _pending.FindLast(change => change.Name == name) ?? _failed.GetValueOrDefault(name);
            if (change?.Limit is null)
                return change;
        }
        Drain();
        return null;
    }

    void Enqueue(Change change)
    {
        lock (_gate)
        {
            change.Serial = _serial++;
            // New contents make every waiting change of the same file pointless; the first may be under way.
            for (var i = _pending.Count - 1; i >= (_working ? 1 : 0) && change.Limit is null; i--)
            {
                if (_pending[i].Name == change.Name)
                    _pending.RemoveAt(i);
            }
            _pending.Add(change);
            if (_working)
                return;
            if (inBackground && _isHeld)
            {
                _isDue = true;
                return;
            }
            (_working, _isDue) = (true, false);
        }
        if (inBackground)
            ThreadPool.UnsafeQueueUserWorkItem(static queue => queue.Work(), this, preferLocal: false);
        else
            Work();
    }

    void Work()
    {
        while (true)
        {
            Change change;
            lock (_gate)
            {
                if (_pending.Count == 0 || IsHeldBack(_pending[0]))
                {
                    (_working, _isDue) = (false, _pending.Count > 0);
                    Monitor.PulseAll(_gate);
                    return;
                }
                change = _pending[0];
            }
            Attempt(change);
            lock (_gate)
                _pending.RemoveAt(0);
        }
    }

    /// <summary>Whether the change was made in the frame that holds the queue. Call it inside the gate.</summary>
    bool IsHeldBack(Change change) => inBackground && _isHeld && _draining == 0 && change.Serial >= _heldFrom;

    void Attempt(Change change)
    {
        try
        {
            Apply(change);
            Succeeded(change);
        }
        catch (IOException problem)
        {
            bool isNews;
            lock (_gate)
            {
                isNews = !_failed.ContainsKey(change.Name);
                _failed[change.Name] = change;
                if (change.Limit is null)
                    _saveFailure ??= problem;
            }
            // Once for each spell of trouble, or a log that can't be written would report itself for ever.
            if (isNews)
                Log.Error($"Could not write {change.Name}: {problem.Message}");
            change.Failed?.Invoke(problem);
        }
        catch (Exception problem)
        {
            // Working out the contents went wrong, and would again: the change is dropped, and the file left as it was.
            Log.Error($"Could not make the contents of {change.Name}: {problem}");
        }
    }

    /// <summary>
    /// A file replaced during a spell of failures shows that there may be room again, or leave to write: the other
    /// files that failed are tried once more, and the spell is over once none is left.
    /// </summary>
    void Succeeded(Change change)
    {
        List<Change>? again = null;
        lock (_gate)
        {
            _failed.Remove(change.Name);
            if (_saveFailure is null || change.Limit is not null)
                return;
            var isStillFailing = false;
            foreach (var failed in _failed.Values)
            {
                if (failed.Limit is not null)
                    continue;
                isStillFailing = true;
                // A newer change of the same file is under way already.
                if (!_pending.Exists(pending => pending.Name == failed.Name))
                    (again ??= []).Add(failed);
            }
            if (!isStillFailing)
                _saveFailure = null;
            // Still within the lock: a newer change of the same file, made meanwhile, would be dropped for the old one.
            // The worker is busy, so each is only put in line.
            foreach (var failed in again ?? [])
                Enqueue(failed);
        }
    }

    void Apply(Change change)
    {
        var (name, contents, limit, _) = change;
        MoveIfDamaged(name);
        if (contents?.Value is not { } bytes)
            storage.Delete(name);
        else if (limit is null)
            Swap(name, bytes);
        else if (storage.Length(name) + bytes.Length > limit)
            Swap(name, [.. NewestLines(storage.Read(name), limit.Value / 2), .. bytes]);
        else
            storage.Append(name, bytes);
    }

    void MoveIfDamaged(string name)
    {
        string? aside;
        lock (_gate)
        {
            if (!_toSetAside.TryGetValue(name, out aside))
                return;
        }
        if (storage.Length(name) is not null)
            storage.Move(name, aside);
        lock (_gate)
            _toSetAside.Remove(name);
    }

    void Swap(string name, byte[] bytes)
    {
        var fresh = name + ".new";
        try
        {
            storage.Write(fresh, bytes);
            storage.Move(fresh, name);
        }
        catch (IOException)
        {
            storage.Delete(fresh);
            throw;
        }
    }

    static ReadOnlySpan<byte> NewestLines(ReadOnlySpan<byte> lines, int maxBytes)
    {
        if (lines.Length <= maxBytes)
            return lines;
        var tail = lines[^(maxBytes + 1)..];
        return tail[(tail.IndexOf((byte)'\n') + 1)..];
    }
}
