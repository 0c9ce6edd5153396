/*
 * Lists the shop's categories; categoryCount is a stored value, not derived from shopInfos.
 */
namespace Vantor;

public sealed class ShopConfig
{
    public int categoryCount;
    public List<ShopInfos> shopInfos = [];
}

public sealed class ShopInfos
{
    public string category = "";
}
