/*
 * Keeps one list of objects per tag, sorted by Id. Inactive objects stay listed and the queries
 * filter them out by ActiveInHierarchy, so activation changes need no update here. Add must be
 * called once per object, as duplicates are not checked, and Remove relies on the object still
 * carrying the tag it is listed under.
 */
namespace Shoreline.Engine.Scenes;

/// <summary>Live objects per tag, in creation order; a tag change is seen at once.</summary>
internal sealed class TagIndex
{
    private readonly Dictionary<string, List<SceneObject>> _byTag = new();

    public void Add(SceneObject obj) => Insert(obj.Tag, obj);

    public void Remove(SceneObject obj)
    {
        if (_byTag.TryGetValue(obj.Tag, out var list)) list.Remove(obj);
    }

    public void Retag(SceneObject obj, string oldTag, string newTag)
    {
        // The object may already carry the new tag by now, so the old one is passed in.
        if (_byTag.TryGetValue(oldTag, out var list)) list.Remove(obj);
        Insert(newTag, obj);
    }

    public SceneObject? First(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list)) return null;
        foreach (var o in list)
            if (o.ActiveInHierarchy) return o;
        return null;
    }

    public List<SceneObject> All(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list)) return new List<SceneObject>();
        var result = new List<SceneObject>(list.Count);
        foreach (var o in list)
            if (o.ActiveInHierarchy) result.Add(o);
        return result;
    }

    public int CountActive(string tag)
    {
        var n = 0;
        if (_byTag.TryGetValue(tag, out var list))
            foreach (var o in list)
                if (o.ActiveInHierarchy) n++;
        return n;
    }

    /// <summary>
    /// Includes tags held only by inactive objects. Evaluated lazily, so adding a new tag during
    /// enumeration throws.
    /// </summary>
    public IEnumerable<string> TagsInUse()
    {
        foreach (var (tag, list) in _byTag)
            if (list.Count > 0) yield return tag;
    }

    private void Insert(string tag, SceneObject obj)
    {
        if (!_byTag.TryGetValue(tag, out var list)) _byTag[tag] = list = new List<SceneObject>();
        // keep creation order so "the first object tagged X" is stable
        var i = list.Count;
        while (i > 0 && list[i - 1].Id > obj.Id) i--;
        // With ids 3, 7 and 9 listed, id 5 goes in at index 1.
        list.Insert(i, obj);
    }
}
