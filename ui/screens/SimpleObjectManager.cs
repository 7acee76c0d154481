/*
 * Separates how screens are created and destroyed from how Velbrook tracks them; the
 * implementation here instantiates on Spawn and destroys on Dispose, without reusing instances.
 */
namespace BrindlecoveGames.VelbrookModule;

/// <summary>Makes and ends the copies of screen templates.</summary>
public interface IObjectManager
{
    T? Spawn<T>(Template<T> template, Node uiRoot)
        where T : Component;
    void Dispose<T>(T instance)
        where T : IElement;
}

public sealed class SimpleObjectManager : IObjectManager
{
    public T? Spawn<T>(Template<T> template, Node uiRoot)
        where T : Component => template.Instantiate(uiRoot);

    public void Dispose<T>(T instance)
        where T : IElement => instance.DestroyObject();
}
