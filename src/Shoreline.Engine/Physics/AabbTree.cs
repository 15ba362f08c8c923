/*
 * Keeps items in a binary tree of boxes, held in one array and addressed by index, so a query can
 * skip a whole branch whose box it misses. Insert returns the leaf's index, which the caller keeps
 * for Move, Set and Remove; it stays valid because rearranging the tree relinks nodes and does not
 * renumber them. Attaching or detaching a leaf is followed by a walk up to the root that renews
 * boxes and heights and rotates lopsided nodes. An inner node has exactly two children.
 */
namespace Shoreline.Engine.Physics;

/// <summary>
/// A dynamic bounding-volume tree (balanced by rotations) over the colliders' boxes; leaves keep a fattened box so that
/// small moves do not touch the tree.
/// </summary>
internal sealed class AabbTree<T> where T : class
{
    public const int Null = -1;

    internal struct Node
    {
        public Aabb Box;
        /// <summary>
        /// In a freed node this is the index of the next free node instead of a parent.
        /// </summary>
        public int Parent;
        public int Child1;
        public int Child2;
        /// <summary>
        /// 0 for a leaf, one more than the taller child for an inner node, -1 for a freed slot.
        /// </summary>
        public int Height;
        public T? Item;
        public bool IsLeaf => Child1 == Null;
    }

    private Node[] _nodes = new Node[64];
    private int _freeList = Null;
    /// <summary>
    /// Slots ever taken from the array; freeing one does not lower it, since the free list hands it
    /// out again.
    /// </summary>
    private int _nodeCount;

    public int Root { get; private set; } = Null;

    /// <summary>
    /// Allocate may replace the array when it grows, so fetch this again after an insertion.
    /// </summary>
    internal Node[] Nodes => _nodes;

    /// <summary>
    /// The box is stored as given, without a margin.
    /// </summary>
    public int Insert(in Aabb box, T item)
    {
        var leaf = Allocate();
        _nodes[leaf].Box = box;
        _nodes[leaf].Item = item;
        _nodes[leaf].Height = 0;
        InsertLeaf(leaf);
        return leaf;
    }

    public void Remove(int leaf)
    {
        // Must come before Free, which overwrites the Parent link needed to unhook the leaf.
        RemoveLeaf(leaf);
        Free(leaf);
    }

    /// <summary>Moves a leaf; it is re-inserted only when the new box leaves its fattened one.</summary>
    public void Move(int leaf, in Aabb box, float margin)
    {
        // With a margin of 0.1, a box from 0 to 1 is kept as -0.1 to 1.1: a shift of 0.05 ends
        // here, a shift of 0.2 re-inserts.
        if (_nodes[leaf].Box.Contains(box)) return;
        RemoveLeaf(leaf);
        _nodes[leaf].Box = box.Expanded(margin);
        InsertLeaf(leaf);
    }

    /// <summary>Sets a leaf's box exactly (a swept box that must shrink again afterwards).</summary>
    public void Set(int leaf, in Aabb box)
    {
        RemoveLeaf(leaf);
        _nodes[leaf].Box = box;
        InsertLeaf(leaf);
    }

    /// <summary>
    /// Adds to the results without clearing them. Leaf boxes may be fattened, so an item found is
    /// only a candidate for an exact test.
    /// </summary>
    public void Query(in Aabb box, List<T> results)
    {
        if (Root == Null) return;
        Span<int> stack = stackalloc int[128];
        var top = 0;
        stack[top++] = Root;
        while (top > 0)
        {
            var id = stack[--top];
            ref var n = ref _nodes[id];
            if (!n.Box.Overlaps(box)) continue;
            if (n.IsLeaf) results.Add(n.Item!);
            else if (top + 2 <= stack.Length)
            {
                stack[top++] = n.Child1;
                stack[top++] = n.Child2;
            }
        }
    }

    private int Allocate()
    {
        if (_freeList == Null)
        {
            if (_nodeCount == _nodes.Length) Array.Resize(ref _nodes, _nodes.Length * 2);
            // With no freed slot left, the next unused one becomes a free list of one entry, so
            // the code below handles both cases alike.
            _freeList = _nodeCount++;
            _nodes[_freeList].Parent = Null;
        }
        var id = _freeList;
        _freeList = _nodes[id].Parent;
        _nodes[id] = new Node { Parent = Null, Child1 = Null, Child2 = Null };
        return id;
    }

    private void Free(int id)
    {
        // Replacing the whole node also drops its reference to the item.
        _nodes[id] = new Node { Parent = _freeList, Child1 = Null, Child2 = Null, Height = -1 };
        _freeList = id;
    }

    private void InsertLeaf(int leaf)
    {
        if (Root == Null)
        {
            Root = leaf;
            _nodes[leaf].Parent = Null;
            return;
        }

        // A copy, not a reference: Allocate below may move the nodes to a larger array.
        var leafBox = _nodes[leaf].Box;
        var index = Root;
        while (!_nodes[index].IsLeaf)
        {
            var c1 = _nodes[index].Child1;
            var c2 = _nodes[index].Child2;
            var area = _nodes[index].Box.Area;
            var combinedArea = Aabb.Union(_nodes[index].Box, leafBox).Area;
            // Pairing the leaf with this node costs twice the joint area; going deeper costs twice
            // this node's growth plus the child's share. With area 10, joint area 12 and a child
            // share of 9, stopping costs 24 and descending 4 + 9 = 13, so the walk goes on.
            var cost = 2f * combinedArea;
            var inheritance = 2f * (combinedArea - area);
            var cost1 = DescendCost(c1, leafBox) + inheritance;
            var cost2 = DescendCost(c2, leafBox) + inheritance;
            if (cost < cost1 && cost < cost2) break;
            index = cost1 < cost2 ? c1 : c2;
        }

        var sibling = index;
        var oldParent = _nodes[sibling].Parent;
        var newParent = Allocate();
        _nodes[newParent].Parent = oldParent;
        _nodes[newParent].Box = Aabb.Union(leafBox, _nodes[sibling].Box);
        // Only this node is right so far; Refit corrects the ancestors.
        _nodes[newParent].Height = _nodes[sibling].Height + 1;
        _nodes[newParent].Child1 = sibling;
        _nodes[newParent].Child2 = leaf;
        _nodes[sibling].Parent = newParent;
        _nodes[leaf].Parent = newParent;
        if (oldParent == Null) Root = newParent;
        else if (_nodes[oldParent].Child1 == sibling) _nodes[oldParent].Child1 = newParent;
        else _nodes[oldParent].Child2 = newParent;

        Refit(_nodes[leaf].Parent);
    }

    /// <summary>
    /// A leaf child would need a new parent of the joint area, while an inner child only grows. For
    /// a joint area of 9 and a child area of 7, that is 9 for a leaf and 2 for an inner node.
    /// </summary>
    private float DescendCost(int child, in Aabb leafBox)
    {
        var union = Aabb.Union(leafBox, _nodes[child].Box).Area;
        return _nodes[child].IsLeaf ? union : union - _nodes[child].Box.Area;
    }

    /// <summary>
    /// The sibling takes the place of the parent, which is freed. The leaf's own slot is kept, so
    /// Move and Set can insert it again under the same index.
    /// </summary>
    private void RemoveLeaf(int leaf)
    {
        if (leaf == Root)
        {
            Root = Null;
            return;
        }
        var parent = _nodes[leaf].Parent;
        var grandParent = _nodes[parent].Parent;
        var sibling = _nodes[parent].Child1 == leaf ? _nodes[parent].Child2 : _nodes[parent].Child1;
        if (grandParent == Null)
        {
            Root = sibling;
            _nodes[sibling].Parent = Null;
            Free(parent);
            return;
        }
        if (_nodes[grandParent].Child1 == parent) _nodes[grandParent].Child1 = sibling;
        else _nodes[grandParent].Child2 = sibling;
        _nodes[sibling].Parent = grandParent;
        Free(parent);
        Refit(grandParent);
    }

    private void Refit(int index)
    {
        while (index != Null)
        {
            // Balance may put another node on top of this subtree, so the walk continues from the
            // one it returns.
            index = Balance(index);
            ref var n = ref _nodes[index];
            n.Height = 1 + Math.Max(_nodes[n.Child1].Height, _nodes[n.Child2].Height);
            n.Box = Aabb.Union(_nodes[n.Child1].Box, _nodes[n.Child2].Box);
            index = n.Parent;
        }
    }

    // an AVL rotation that lifts the taller grandchild; returns the subtree's new root
    private int Balance(int a)
    {
        // The children's heights are already current here; this node's own may still be the one
        // from before the change.
        if (_nodes[a].IsLeaf || _nodes[a].Height < 2) return a;
        var b = _nodes[a].Child1;
        var c = _nodes[a].Child2;
        var balance = _nodes[c].Height - _nodes[b].Height;
        if (balance > 1) return Rotate(a, c, b, upIsChild2: true);
        if (balance < -1) return Rotate(a, b, c, upIsChild2: false);
        return a;
    }

    /// <summary>
    /// Lifts `up` into the place of `a`, which becomes its child. A height difference above 1 means
    /// `up` is at least 2 high, so it has both children.
    /// </summary>
    private int Rotate(int a, int up, int stay, bool upIsChild2)
    {
        var f = _nodes[up].Child1;
        var g = _nodes[up].Child2;
        _nodes[up].Child1 = a;
        _nodes[up].Parent = _nodes[a].Parent;
        _nodes[a].Parent = up;
        var upParent = _nodes[up].Parent;
        if (upParent == Null) Root = up;
        else if (_nodes[upParent].Child1 == a) _nodes[upParent].Child1 = up;
        else _nodes[upParent].Child2 = up;

        // The taller child stays under `up` and the other fills the gap in `a`. With `stay` 0 high
        // and children 1 and 0 high, `a` becomes 1 and `up` 2, where the subtree was 3.
        var (keep, give) = _nodes[f].Height > _nodes[g].Height ? (f, g) : (g, f);
        _nodes[up].Child2 = keep;
        if (upIsChild2) _nodes[a].Child2 = give;
        else _nodes[a].Child1 = give;
        _nodes[give].Parent = a;
        // `a` is now the lower node, so its box and height must be computed before those of `up`.
        _nodes[a].Box = Aabb.Union(_nodes[stay].Box, _nodes[give].Box);
        _nodes[up].Box = Aabb.Union(_nodes[a].Box, _nodes[keep].Box);
        _nodes[a].Height = 1 + Math.Max(_nodes[stay].Height, _nodes[give].Height);
        _nodes[up].Height = 1 + Math.Max(_nodes[a].Height, _nodes[keep].Height);
        return up;
    }
}
