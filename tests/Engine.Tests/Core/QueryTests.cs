/*
 * Checks the lookups by name, path, tag and type on a small tree: Canvas holds an inactive Hidden
 * and an active Button, and Button holds Icon. Hidden comes first and carries the same tag and
 * component as the active branch, so a search that forgot to skip inactive objects would return
 * it.
 */
using Engine.Core;
using Engine.Hosts;

namespace Engine.Tests.Core;

public sealed class QueryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Finds_by_name_path_tag_and_type_skipping_inactive_objects_unless_asked()
    {
        var root = new GameObject("Canvas");
        var hidden = new GameObject("Hidden", root.transform) { tag = "Ui" };
        var button = new GameObject("Button", root.transform) { tag = "Ui" };
        var hiddenProbe = hidden.AddComponent<Probe>();
        hidden.SetActive(false);
        var deep = new GameObject("Icon", button.transform).AddComponent<Probe>();

        Assert.Same(button, GameObject.Find("Button"));
        Assert.Same(deep.gameObject, GameObject.Find("Canvas/Button/Icon"));
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Same(button, GameObject.FindWithTag("Ui"));
        Assert.Equal([button], GameObject.FindGameObjectsWithTag("Ui"));
        Assert.Same(deep, EngineObject.FindObjectOfType<Probe>());
        Assert.Same(hiddenProbe, EngineObject.FindObjectOfType<Probe>(includeInactive: true));
        Assert.Equal([deep], root.GetComponentsInChildren<Probe>());
        // The result follows sibling order, so the hidden probe precedes the deeper one.
        Assert.Equal([hiddenProbe, deep], root.GetComponentsInChildren<Probe>(includeInactive: true));
        Assert.Same(root.transform, deep.GetComponentInParent<Transform>()!.root);
        // The starting object gets no exception: its own probe is skipped while it is inactive.
        Assert.Null(hidden.GetComponentInChildren<Probe>());
        Assert.Same(hiddenProbe, hidden.GetComponentInChildren<Probe>(includeInactive: true));
    }

    [Fact]
    public void Templates_are_not_found_in_scenes()
    {
        GameObject.CreateTemplate("Template").AddComponent<Probe>();
        Assert.Null(GameObject.Find("Template"));
        // Templates stay out even when inactive objects are asked for, so they are excluded for
        // being templates.
        Assert.Null(EngineObject.FindObjectOfType<Probe>(includeInactive: true));
    }
}
