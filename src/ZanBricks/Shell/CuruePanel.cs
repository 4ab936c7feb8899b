using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Input;

namespace ZanBricks.Shell;

/// <summary>
/// A development bar chart of 100 values: value k is k plus a little noise, each bar
/// <see cref="times"/> × its value high. Key U redraws it with less noise.
/// </summary>
public sealed class CuruePanel : Component
{
    public const int ValueCount = 100;

    public float times = 1f;
    public Color barColor = Color.White;
    public GameObject? grid;
    public CurueItem? itemObj;
    public List<float> valueList = [];
    public List<CurueItem> itemList = [];

    protected override void Start()
    {
        Fill(1, 10);
        if (itemObj is null || grid is null)
        {
            return;
        }

        for (var k = 0; k < valueList.Count; k++)
        {
            var item = Util.CreateItem(itemObj, grid);
            itemList.Add(item);
            Show(item, k);
        }
    }

    protected override void Update()
    {
        if (!Runtime.Input.IsKeyPressed(Key.U))
        {
            return;
        }

        Fill(0, 2);
        if (itemList.Count == valueList.Count)
        {
            for (var k = 0; k < itemList.Count; k++)
            {
                Show(itemList[k], k);
            }
        }
    }

    /// <summary>Value k becomes k plus a random whole number in [<paramref name="min"/>, <paramref name="maxExclusive"/>).</summary>
    private void Fill(int min, int maxExclusive)
    {
        valueList.Clear();
        for (var k = 0; k < ValueCount; k++)
        {
            valueList.Add(k + Runtime.Random.Next(min, maxExclusive));
        }
    }

    private void Show(CurueItem item, int k)
    {
        if (item.indexText is not null)
        {
            item.indexText.Content = (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (item.barImage is not null)
        {
            item.barImage.Color = barColor;
            var rect = item.barImage.RectTransform;
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, times * valueList[k]);
        }
    }
}
