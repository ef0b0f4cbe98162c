namespace Arpg.Game;

/// <summary>Arrays of JSON objects read into lists of records.</summary>
internal static class ViewLists
{
    /// <summary>Reads every object of the array, in order, into a new record each; a failing one names its index.</summary>
    public static void ReadObjects<TView, TRecord>(TView array, string key, List<TRecord> into)
        where TView : struct, IJsonView<TView>
        where TRecord : IViewRecord, new()
    {
        for (var i = 0; i < array.Count; i++)
        {
            var obj = array.ObjAt(i, key);
            var record = new TRecord();
            try
            {
                record.Read(obj);
            }
            catch (CfgReadException e)
            {
                throw e.Under(CfgRef.Index(key, i));
            }

            into.Add(record);
        }
    }
}
