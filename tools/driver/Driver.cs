using Cardmeadow.Engine.Headless;

namespace Cardmeadow.Driving;

/// <summary>Plays on the headless host as a person would: it waits, looks and uses the pointer.</summary>
public sealed class Driver
{
    const float Patience = 20;

    // The middle first, then further and further out, for things that are partly covered.
    static readonly Vector2[] Probes =
    [
        .. from x in (float[])[0.5f, 0.28f, 0.72f, 0.06f, 0.94f]
        from y in (float[])[0.5f, 0.28f, 0.72f, 0.06f, 0.94f]
        select new Vector2(x, y),
    ];

    public Driver(GameDefinition game, Device? device = null)
    {
        Logged.Listen();
        Host = new HeadlessHost(new FolderContent(Checkout.BakedContent), device ?? new Device());
        GameLoop.Start(Host, game);
    }

    public HeadlessHost Host { get; }
    public Device Device => Host.Device;
    public float FrameRate { get; set; } = 60;

    /// <summary>Every text that is active and within the view.</summary>
    public IEnumerable<string> Texts =>
        Scenes.FindAll<Text>().Where(text => text.IsOnScreen).Select(text => text.Value);

    /// <summary>Boots the engine alone, on one scene of the given objects.</summary>
    public static Driver Stage(Func<IEnumerable<IElement>>? build = null, Device? device = null) =>
        new(
            new GameDefinition(
                "com.brindlecovegames.cardmeadow",
                "1.0.0",
                new SceneDefinition("Stage", build ?? (() => []))
            ),
            device
        );

    public Driver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(1 / FrameRate);
            Logged.ThrowIfFaulted();
        }
        return this;
    }

    public Driver Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FrameRate - 0.001f));

    /// <summary>Steps until the condition holds, and fails if it has not within the time.</summary>
    public Driver WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) => TryWaitUntil(condition, seconds) ? this : throw Stuck($"Waited {seconds} s in vain for {what}.");

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var end = Time.Real + seconds; !condition(); Step())
            if (Time.Real >= end)
                return false;
        return true;
    }

    /// <summary>Waits until no tween is playing.</summary>
    public Driver Settle() => Step().WaitUntil(() => !Tween.AnyPlaying);

    /// <summary>Waits for an active component of that type.</summary>
    public T Find<T>()
        where T : class
    {
        WaitUntil(() => Scenes.Find<T>() is not null, what: typeof(T).Name);
        return Scenes.Find<T>()!;
    }

    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>Waits until the thing can be reached and is switched on, then taps it.</summary>
    public Driver Tap(IElement target) => Tap(() => [target], $"'{target}'");

    /// <summary>Taps the reachable object of that name, or the button that bears that text.</summary>
    public Driver Tap(string name) => Tap(() => Named(name), $"\"{name}\"");

    /// <summary>Taps the thing if it can be reached just now, and tells whether it did.</summary>
    public bool TryTap(IElement target)
    {
        if (PointOn(target) is not { } point)
            return false;
        TapAt(point);
        return true;
    }

    /// <summary>Taps one of these that can be reached just now, and tells whether there was one.</summary>
    public bool TryTap(params string[] names) => Named(names).Any(TryTap);

    public bool CanTap(IElement target) => PointOn(target) is not null;

    public bool CanTap(string name) => Named(name).Any(CanTap);

    /// <summary>Presses and releases within one frame, whatever is at that point of the plane z = 0.</summary>
    public Driver TapAt(Vector2 point) => Send(InputKind.Press, point).Send(InputKind.Release, point).Step();

    /// <summary>Taps where the thing is now, even if something covers it.</summary>
    public Driver TapAt(IElement target) => TapAt(Camera.Flatten(target.Node.Position));

    public Driver Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(InputKind.Press, from).Step();
        for (var i = 1; i <= frames; i++)
            Send(InputKind.Move, Vector2.Lerp(from, to, (float)i / frames)).Step();
        return Send(InputKind.Release, to).Step();
    }

    public Driver Type(string keys)
    {
        foreach (var key in keys)
            Host.Send(new(InputKind.Key, default, Key: key));
        return Step();
    }

    /// <summary>Queues one event for the next frame.</summary>
    public Driver Send(InputKind kind, Vector2 point, float notches = 0)
    {
        Host.Send(new(kind, Camera.WorldToViewport(new(point, 0)).AsVector2(), notches));
        return this;
    }

    /// <summary>Saves what a player would see now as a PNG file.</summary>
    public Driver Screenshot(string file, int height = 720)
    {
        using var picture = Paint(height);
        picture.Save(file);
        return this;
    }

    internal SkiaSharp.SKImage Paint(int height)
    {
        Host.ViewHeight = height;
        return Painter.Paint(GameLoop.Draw(), Host.Content, height);
    }

    /// <summary>Deletes the log and the journals. A file in memory is copied for each line added, which slows a long run.</summary>
    public void DropLogs()
    {
        foreach (var name in Device.Files.Keys.Where(name => Path.GetExtension(name) is ".log" or ".jsonl").ToList())
            Device.Files.Remove(name);
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit() => GameLoop.Quit();

    /// <summary>A point at which a tap would reach the thing, or null if there is none or it is switched off.</summary>
    public static Vector2? PointOn(IElement target)
    {
        if (!target.IsActive || target.Get<Button>() is { Interactable: false })
            return null;
        var area = target.Get<BoxCollider>()?.LocalRect ?? target.Get<Graphic>()?.Bounds ?? target.Node.Rect;
        foreach (var probe in Probes)
        {
            var point = Camera.Flatten(target.Node.ToWorld(new(area.At(probe), 0)));
            if (Camera.View.Contains(point) && Pointer.HitAt(point) is { } hit && hit.Node.IsWithin(target.Node))
                if (target.Get<Button>() is not { } button || Pointer.HandlerOf(hit) == button)
                    return point;
        }
        return null;
    }

    /// <summary>The active objects of those names, and the buttons that bear those texts.</summary>
    public static IEnumerable<IElement> Named(params string[] names) =>
        Scenes
            .ActiveObjects()
            .Select(found =>
                names.Contains(found.Name) ? found
                : found.Get<Text>() is { } text && names.Contains(text.Value) ? found.GetInParents<Button>()?.Object
                : null
            )
            .OfType<IElement>();

    Driver Tap(Func<IEnumerable<IElement>> candidates, string what)
    {
        Vector2? point = null;
        if (
            TryWaitUntil(
                () => (point = candidates().Select(PointOn).FirstOrDefault(p => p is not null)) is not null,
                Patience
            )
        )
            return TapAt(point!.Value);
        var cover = candidates().FirstOrDefault() is { IsActive: true } there
            ? $"on top of it is '{Pointer.HitAt(Camera.Flatten(there.Node.Position))}'"
            : "it is not there";
        throw Stuck($"Cannot tap {what}: {cover}.");
    }

    /// <summary>A failure that says what the screen shows.</summary>
    internal DrivingException Stuck(string why) =>
        new($"{why}\nScene {Scenes.Active.Name} shows: {string.Join(" | ", Texts.Take(60))}");
}
