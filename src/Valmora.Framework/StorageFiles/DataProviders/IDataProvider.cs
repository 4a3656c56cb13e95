namespace Orvo.IO.DataProviders;

/// <summary>Marks what a storage hands its bytes or text to: a file system or a key-value store.</summary>
public interface IDataProvider;
