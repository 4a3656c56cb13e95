using System;
using Orvo.IO.StorageFiles;

namespace Calvex.AsyncDateTime.Modificators;

/// <summary>
/// Runs time at a stored speed: each read advances the modified time by the source's elapsed time times the factor.
/// The times live in a storage file, written only by <see cref="SaveData"/> (or the late pause of the file layer).
/// </summary>
public sealed class ADTSpeedModificator : ADTModificator
{
    public static readonly DateTime NOT_VALIDATED_DT = DateTime.MaxValue;

    private readonly DataWrapper _dataWrapper;

    public ADTSpeedModificator(string storageFileId, IAsyncDateTime source)
        : base(source) => _dataWrapper = new DataWrapper(storageFileId);

    public float SpeedKoef
    {
        get => _dataWrapper.Data.SpeedKoef;
        set
        {
            if (value == _dataWrapper.Data.SpeedKoef)
                return;
            Step();
            _dataWrapper.Data.SpeedKoef = value;
        }
    }

    public override DateTime GetValue()
    {
        Step();
        return _dataWrapper.Data.ModifiedTime;
    }

    public void SaveData() => _dataWrapper.Save();

    private void Step()
    {
        var data = _dataWrapper.Data;
        var now = Source.GetValue();
        data.ModifiedTime = data.ModifiedTime == NOT_VALIDATED_DT
            ? now
            : data.ModifiedTime + TimeSpan.FromSeconds((now - data.CalculatedTime).TotalSeconds * data.SpeedKoef);
        data.CalculatedTime = now;
    }

    /// <summary>The stored times and factor of one speed clock.</summary>
    public sealed class Data : IStorageFileData
    {
        public float SpeedKoef { get; set; } = 1f;

        public DateTime CalculatedTime { get; set; } = NOT_VALIDATED_DT;

        public DateTime ModifiedTime { get; set; } = NOT_VALIDATED_DT;

        public void ResetToDefault()
        {
        }

        public override string ToString() =>
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "Speed:{0}, Calculated:{1} Modified:{2}", SpeedKoef, CalculatedTime, ModifiedTime);
    }

    public sealed class DataWrapper(string fileId) : StorageFileWrapper<Data>(fileId);
}
