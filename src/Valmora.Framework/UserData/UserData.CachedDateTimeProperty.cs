using System;

namespace Orvo;

public partial class UserData
{
    /// <summary>A date and time kept as UTC ticks; read in UTC or converted to local time on request.</summary>
    public struct CachedDateTimeProperty(DateTime defaultValue, string path)
    {
        private DateTime? _cache;
        private readonly DateTime _defaultValue = defaultValue;
        private readonly string _path = path;

        public DateTime GetValue(UserData obj, DateTimeKind kind)
        {
            _cache ??= new DateTime(obj.Data.OptInt64FromPath(_path, _defaultValue.ToUniversalTime().Ticks), DateTimeKind.Utc);
            return kind == DateTimeKind.Local ? _cache.Value.ToLocalTime() : _cache.Value;
        }

        public bool SetValue(UserData obj, DateTime value)
        {
            if (value == GetValue(obj, value.Kind == DateTimeKind.Local ? DateTimeKind.Local : DateTimeKind.Utc))
                return false;
            var utc = value.ToUniversalTime();
            obj.Data.SetInt64ToPath(_path, utc.Ticks);
            obj.SetDirty();
            _cache = utc;
            return true;
        }
    }
}

public partial class PlayerData
{
    /// <summary>A cached date and time of <see cref="Instance"/>.</summary>
    public struct CachedDateTime(DateTime defaultValue, string path)
    {
        private CachedDateTimeProperty _property = new(defaultValue, path);

        public DateTime GetValue(DateTimeKind kind) => _property.GetValue(Instance, kind);

        public bool SetValue(DateTime value) => _property.SetValue(Instance, value);
    }
}
