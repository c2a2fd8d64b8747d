/*
 * Indexes the shop's products twice: by row id and by kind of purchase. Load reads and checks the
 * rows through ReadProduct, then derives the second index from the first, so both share the same
 * IAPData objects. The lookups only read these indexes.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>Every product that the shop, the passes and the events can offer.</summary>
public sealed class IAPDataStorage : LogicDataStorageBase
{
    public const string FileName = "ShopData";

    public IAPDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, IAPData> IAPDataDict { get; private set; } =
        ReadOnlyDictionary<int, IAPData>.Empty;

    public IReadOnlyDictionary<IAPBuyType, IReadOnlyList<IAPData>> DataList { get; private set; } =
        ReadOnlyDictionary<IAPBuyType, IReadOnlyList<IAPData>>.Empty;

    public override void Load(PList root)
    {
        IAPDataDict = RowsById(root, ReadProduct);
        // Each defined kind gets a list, even an empty one, which lets FindPromotionData index by
        // kGPP without a check once the table has loaded.
        DataList = Enum.GetValues<IAPBuyType>().ToDictionary(
            kind => kind, IReadOnlyList<IAPData> (kind) => [.. IAPDataDict.Values.Where(product => product.buy_type == kind)]);
    }

    public IAPData? GetIAPData(int id) => IAPDataDict.GetValueOrDefault(id);

    /// <summary>The store promotion with this store product id; <paramref name="id"/> is its row id, or 0.</summary>
    public IAPData? FindPromotionData(string googleProductID, out int id)
    {
        // The comparison is exact and case-sensitive, and the first match wins.
        var promotion = DataList[IAPBuyType.kGPP].FirstOrDefault(product => product.google == googleProductID);
        id = promotion?.ID ?? 0;
        return promotion;
    }

    private static IAPData ReadProduct(int id, PList row)
    {
        var product = new IAPData(id, row);
        // Without this check a product of an undefined kind would be found by id but be missing
        // from every list in DataList.
        return Enum.IsDefined(product.buy_type)
            ? product
            : throw new FormatException($"\"buy_type\" {product.buy_type} is not a kind of purchase.");
    }
}
