/// <summary>A script on a page that is woken once, when the page is created and before it is ever shown.</summary>
public interface IAwake
{
    void OnAwake();
}
