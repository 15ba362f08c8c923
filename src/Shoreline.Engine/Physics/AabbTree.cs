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
        public int Parent;
        public int Child1;
        public int Child2;
        public int Height;
        public T? Item;
        public bool IsLeaf => Child1 == Null;
    }

    private Node[] nodes = new Node[64];
    private int freeList = Null;
    private int nodeCount;

    public int Root { get; private set; } = Null;

    internal Node[] Nodes => nodes;

    public int Insert(in Aabb box, T item)
    {
        var leaf = Allocate();
        nodes[leaf].Box = box;
        nodes[leaf].Item = item;
        nodes[leaf].Height = 0;
        InsertLeaf(leaf);
        return leaf;
    }

    public void Remove(int leaf)
    {
        RemoveLeaf(leaf);
        Free(leaf);
    }

    /// <summary>Moves a leaf; it is re-inserted only when the new box leaves its fattened one.</summary>
    public void Move(int leaf, in Aabb box, float margin)
    {
        if (nodes[leaf].Box.Contains(box)) return;
        RemoveLeaf(leaf);
        nodes[leaf].Box = box.Expanded(margin);
        InsertLeaf(leaf);
    }

    /// <summary>Sets a leaf's box exactly (a swept box that must shrink again afterwards).</summary>
    public void Set(int leaf, in Aabb box)
    {
        RemoveLeaf(leaf);
        nodes[leaf].Box = box;
        InsertLeaf(leaf);
    }

    public void Query(in Aabb box, List<T> results)
    {
        if (Root == Null) return;
        Span<int> stack = stackalloc int[128];
        var top = 0;
        stack[top++] = Root;
        while (top > 0)
        {
            var id = stack[--top];
            ref var n = ref nodes[id];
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
        if (freeList == Null)
        {
            if (nodeCount == nodes.Length) Array.Resize(ref nodes, nodes.Length * 2);
            freeList = nodeCount++;
            nodes[freeList].Parent = Null;
        }
        var id = freeList;
        freeList = nodes[id].Parent;
        nodes[id] = new Node { Parent = Null, Child1 = Null, Child2 = Null };
        return id;
    }

    private void Free(int id)
    {
        nodes[id] = new Node { Parent = freeList, Child1 = Null, Child2 = Null, Height = -1 };
        freeList = id;
    }

    private void InsertLeaf(int leaf)
    {
        if (Root == Null)
        {
            Root = leaf;
            nodes[leaf].Parent = Null;
            return;
        }

        var leafBox = nodes[leaf].Box;
        var index = Root;
        while (!nodes[index].IsLeaf)
        {
            var c1 = nodes[index].Child1;
            var c2 = nodes[index].Child2;
            var area = nodes[index].Box.Area;
            var combinedArea = Aabb.Union(nodes[index].Box, leafBox).Area;
            var cost = 2f * combinedArea;
            var inheritance = 2f * (combinedArea - area);
            var cost1 = DescendCost(c1, leafBox) + inheritance;
            var cost2 = DescendCost(c2, leafBox) + inheritance;
            if (cost < cost1 && cost < cost2) break;
            index = cost1 < cost2 ? c1 : c2;
        }

        var sibling = index;
        var oldParent = nodes[sibling].Parent;
        var newParent = Allocate();
        nodes[newParent].Parent = oldParent;
        nodes[newParent].Box = Aabb.Union(leafBox, nodes[sibling].Box);
        nodes[newParent].Height = nodes[sibling].Height + 1;
        nodes[newParent].Child1 = sibling;
        nodes[newParent].Child2 = leaf;
        nodes[sibling].Parent = newParent;
        nodes[leaf].Parent = newParent;
        if (oldParent == Null) Root = newParent;
        else if (nodes[oldParent].Child1 == sibling) nodes[oldParent].Child1 = newParent;
        else nodes[oldParent].Child2 = newParent;

        Refit(nodes[leaf].Parent);
    }

    private float DescendCost(int child, in Aabb leafBox)
    {
        var union = Aabb.Union(leafBox, nodes[child].Box).Area;
        return nodes[child].IsLeaf ? union : union - nodes[child].Box.Area;
    }

    private void RemoveLeaf(int leaf)
    {
        if (leaf == Root)
        {
            Root = Null;
            return;
        }
        var parent = nodes[leaf].Parent;
        var grandParent = nodes[parent].Parent;
        var sibling = nodes[parent].Child1 == leaf ? nodes[parent].Child2 : nodes[parent].Child1;
        if (grandParent == Null)
        {
            Root = sibling;
            nodes[sibling].Parent = Null;
            Free(parent);
            return;
        }
        if (nodes[grandParent].Child1 == parent) nodes[grandParent].Child1 = sibling;
        else nodes[grandParent].Child2 = sibling;
        nodes[sibling].Parent = grandParent;
        Free(parent);
        Refit(grandParent);
    }

    private void Refit(int index)
    {
        while (index != Null)
        {
            index = Balance(index);
            ref var n = ref nodes[index];
            n.Height = 1 + Math.Max(nodes[n.Child1].Height, nodes[n.Child2].Height);
            n.Box = Aabb.Union(nodes[n.Child1].Box, nodes[n.Child2].Box);
            index = n.Parent;
        }
    }

    // an AVL rotation that lifts the taller grandchild; returns the subtree's new root
    private int Balance(int a)
    {
        if (nodes[a].IsLeaf || nodes[a].Height < 2) return a;
        var b = nodes[a].Child1;
        var c = nodes[a].Child2;
        var balance = nodes[c].Height - nodes[b].Height;
        if (balance > 1) return Rotate(a, c, b, upIsChild2: true);
        if (balance < -1) return Rotate(a, b, c, upIsChild2: false);
        return a;
    }

    private int Rotate(int a, int up, int stay, bool upIsChild2)
    {
        var f = nodes[up].Child1;
        var g = nodes[up].Child2;
        nodes[up].Child1 = a;
        nodes[up].Parent = nodes[a].Parent;
        nodes[a].Parent = up;
        var upParent = nodes[up].Parent;
        if (upParent == Null) Root = up;
        else if (nodes[upParent].Child1 == a) nodes[upParent].Child1 = up;
        else nodes[upParent].Child2 = up;

        var (keep, give) = nodes[f].Height > nodes[g].Height ? (f, g) : (g, f);
        nodes[up].Child2 = keep;
        if (upIsChild2) nodes[a].Child2 = give;
        else nodes[a].Child1 = give;
        nodes[give].Parent = a;
        nodes[a].Box = Aabb.Union(nodes[stay].Box, nodes[give].Box);
        nodes[up].Box = Aabb.Union(nodes[a].Box, nodes[keep].Box);
        nodes[a].Height = 1 + Math.Max(nodes[stay].Height, nodes[give].Height);
        nodes[up].Height = 1 + Math.Max(nodes[a].Height, nodes[keep].Height);
        return up;
    }
}
