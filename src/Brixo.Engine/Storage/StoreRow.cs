namespace Brixo.Engine.Storage;

/// <summary>One key as it is on disk. An empty entry stands for a deleted key.</summary>
internal readonly record struct StoreRow(string Table, string Key, StoreEntry Entry);
