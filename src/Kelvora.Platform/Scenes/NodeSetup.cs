namespace Kelvora.Platform.Scenes;

/// <summary>Settings that chain, for nodes that come from a factory.</summary>
public static class NodeSetup
{
    /// <summary>Covers the stage; its children are then placed from the middle of the stage.</summary>
    public static T Fill<T>(this T node)
        where T : Node
    {
        node.FillsStage = true;
        if (node.IsOnStage)
        {
            node.FollowStageSize();
        }

        return node;
    }

    public static T At<T>(this T node, float x, float y)
        where T : Node
    {
        node.Center = (x, y);
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Visible = false;
        return node;
    }
}
