using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;

namespace ZanBricks.Shell;

public static partial class Util
{
    /// <summary>Draws the object's own image and text in grey (true) or in their colours again (false).</summary>
    public static void SetGrey(GameObject go, bool changeGrey)
    {
        ArgumentNullException.ThrowIfNull(go);
        SetGrey(go.GetComponent<Image>(), changeGrey);
        SetGrey(go.GetComponent<Text>(), changeGrey);
    }

    /// <summary>Like <see cref="SetGrey(GameObject, bool)"/> for every image and text below the object too, hidden ones included.</summary>
    public static void SetGreyWithChildren(GameObject go, bool changeGrey)
    {
        ArgumentNullException.ThrowIfNull(go);
        foreach (var graphic in go.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            if (graphic is Image or Text)
            {
                graphic.Grey = changeGrey;
            }
        }
    }

    private static void SetGrey(Graphic? graphic, bool changeGrey)
    {
        if (graphic is not null)
        {
            graphic.Grey = changeGrey;
        }
    }
}
