namespace RZCore.Data;

/// <summary>Fills a plain record from a dictionary whose keys are the record's property names.</summary>
public static class DataUtility<T> where T : class, new()
{
    public static T LoadFromPlist(PList plist)
    {
        var record = new T();
        foreach (var (key, value) in plist)
        {
            var property = typeof(T).GetProperty(key) ?? throw new ArgumentException($"{typeof(T).Name} has no \"{key}\".");
            property.SetValue(record, value);
        }
        return record;
    }
}
