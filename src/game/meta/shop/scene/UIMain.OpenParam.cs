using Varnwick.Statics;

namespace Quorral.Shop.UI;

public sealed partial class UIMain
{
    /// <summary>What the shop is to open on. Static, because it has to outlive the scene that asks.</summary>
    public static class OpenParam
    {
        public static EShopMainCategory MainCategoryEnum { get; set; }
        public static EShopSubCategory SubCategoryEnum { get; set; }
        public static int ShownItemId { get; set; } = -1;

        /// <summary>Run by the exit button.</summary>
        public static Action? DoneCallback { get; set; }
    }
}
