namespace CardBehaviours;

/// <summary>Marks the root of a scene's cards. It has no behaviour.</summary>
public sealed class CardScene : Component;
