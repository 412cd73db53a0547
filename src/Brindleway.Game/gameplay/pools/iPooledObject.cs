/// <summary>A component whose object is taken from <see cref="cPooling"/> and given back to it.</summary>
public interface iPooledObject
{
    eObjectType GetObjectType();

    Node GetSceneObject();
}
