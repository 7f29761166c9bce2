namespace OneFinger.Shell.Pieces;

/// <summary>Destroys the disposable things that fall onto it.</summary>
public sealed class DestoryArea : Component
{
    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Layer == Layers.Disposable) contact.Other.Destroy();
    }
}
