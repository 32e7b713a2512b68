/// <summary>The area chooser: pages through the areas, of which only the first is open.</summary>
public sealed class MapPrefabContainer : Component
{
    public SceneObject[] _Maps = [];
    public string[] mapNames = [];
    public Button PreviousButton = null!, NextButton = null!, acceptButton = null!;
    public Label mapNameText = null!, acceptButtonText = null!, lockedMessageText = null!, originalLockedMessageText = null!;

    /// <summary>Shown only with the open area.</summary>
    public SceneObject[] _disableObjects = [];

    public int activeMap;

    /// <summary>A step past either end goes to the first area.</summary>
    public void SwitchMap(int incrementMap)
    {
        int next = activeMap + incrementMap;
        activeMap = next >= 0 && next < _Maps.Length ? next : 0;
        Show(activeMap == 0 ? "PICKUP AND DELIVER 3 PASSENGERS" : "PLAY MORE MISSION TO UNLOCK NEW AREAS.");
    }

    protected override void OnFirstFrame() => Show(originalLockedMessageText.Text);

    void Show(string message)
    {
        bool isOpen = activeMap == 0;
        for (int i = 0; i < _Maps.Length; i++)
            _Maps[i].Active = i == activeMap;
        Array.ForEach(_disableObjects, extra => extra.Active = isOpen);

        PreviousButton.Interactable = !isOpen;
        NextButton.Interactable = activeMap + 1 != _Maps.Length;
        acceptButton.Interactable = isOpen;
        acceptButtonText.Text = isOpen ? "ACCEPT" : "LOCKED";
        lockedMessageText.Text = message;
        mapNameText.Text = mapNames[activeMap];
    }
}
