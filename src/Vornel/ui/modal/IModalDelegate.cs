/// <summary>The content of a popup or screen: it listens to its buttons only while fully shown.</summary>
public interface IModalDelegate
{
    void AddListeners();

    void RemoveListeners();
}
