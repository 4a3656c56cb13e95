namespace Pellan;

/// <summary>The social-network access token, which lives in a credential store and never in the profile file.</summary>
public sealed partial class Player
{
    private const string TokenNode = "Player";
    private const string TokenKey = "FbAccessToken";

    private static ICredentialStore? _credentials;

    private string? _fbAccessToken;

    /// <summary>Where secrets go: the desktop's secret service when there is one, else memory for this run.</summary>
    public static ICredentialStore Credentials
    {
        get => _credentials ??= SecretServiceStore.ForThisMachine();
        set => _credentials = value;
    }

    /// <summary>Null when none was stored. No screen of the game uses it yet.</summary>
    public string? FbAccessToken
    {
        get => _fbAccessToken ??= Credentials.Get(ProfileKeys.FbAccessToken);
        set
        {
            Credentials.Set(ProfileKeys.FbAccessToken, value);
            _fbAccessToken = value;
        }
    }

    /// <summary>A token that an older file kept in the tree goes to the credential store, and out of the next save.</summary>
    private void MoveTokenOutOfTree()
    {
        var token = Read<string?>(ProfileKeys.FbAccessToken, null, _dataRoot.GetString);
        if (token is null)
            return;
        FbAccessToken = token;
        _dataRoot.GetNode(TokenNode, false)?.Remove(TokenKey);
        dirty = true;
    }
}
