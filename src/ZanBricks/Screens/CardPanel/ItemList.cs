using ZanBricks.Engine.Core;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Shell;

namespace ZanBricks.Screens.CardPanel;

/// <summary>The rows and tiles of the card and welfare screens: made from a template on first need, then kept.</summary>
internal static class ItemList
{
    /// <summary>
    /// Item <paramref name="index"/> of <paramref name="items"/>, copied from <paramref name="template"/>
    /// under <paramref name="parent"/> (and handed to <paramref name="made"/>) when the list is shorter;
    /// null, with an error line naming <paramref name="what"/>, when there is nothing to copy.
    /// </summary>
    public static T? At<T>(List<T> items, int index, T? template, GameObject? parent, GameLog log, string what, Action<T>? made = null)
        where T : Component
    {
        if (index < items.Count)
        {
            return items[index];
        }

        if (template is null || parent is null)
        {
            log.Error($"The {what} have no template.");
            return null;
        }

        var item = Util.CreateItem(template, parent);
        made?.Invoke(item);
        items.Add(item);
        return item;
    }
}
