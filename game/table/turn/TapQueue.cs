namespace Managers;

/// <summary>
/// Keeps a quick player's taps on cards while the last move holds the turn, or while an undo flies the tapped card back,
/// hurries that along, and then makes them in order.
/// </summary>
public sealed class TapQueue : SceneSpecificComponentSingleton<TapQueue>
{
    /// <summary>How much faster time runs while a tap waits.</summary>
    const float Hurry = 3;

    readonly List<(Card Card, Vector2 Point)> _waiting = [];
    Routine? _draining;

    public bool IsEmpty => _waiting.Count == 0;

    static GameManager Turn => GameManager.Instance;

    public void Tap(Card card)
    {
        if (IsEmpty && !IsBusy(card))
            card.SelectCard();
        else if (!_waiting.Exists(tap => tap.Card == card))
        {
            _waiting.Add((card, Pointer.Position));
            _draining ??= Run(Drain());
        }
    }

    public void Clear()
    {
        _draining?.Stop();
        _waiting.Clear();
        (_draining, Time.Scale) = (null, 1);
    }

    protected override void OnDisable() => Clear();

    /// <summary>A move holds the turn, or an undo is still bringing the card back.</summary>
    static bool IsBusy(Card card) => Turn.IsResolving || card.IsFlyingBack;

    /// <summary>Not once a popup has come between; nor a draw or a booster that would bury a wild card unused.</summary>
    static bool IsStillMeant(Card card, Vector2 point) =>
        card.IsRunning
        && (card.isOnTable || Turn.currentCard is not WildCard)
        && (Pointer.HitAt(point) is not { } hit || hit.Get<Card>() is not null);

    IEnumerator<Wait> Drain()
    {
        Time.Scale = Hurry;
        while (!IsEmpty)
        {
            yield return Wait.While(() => IsBusy(_waiting[0].Card) && !WinLostManager.Instance.gameFinished);
            yield return Wait.Seconds(GameManager.TurnUpSeconds);
            var (card, point) = _waiting[0];
            _waiting.RemoveAt(0);
            if (!IsBusy(card) && IsStillMeant(card, point))
                card.SelectCard();
        }
        (_draining, Time.Scale) = (null, 1);
    }
}
