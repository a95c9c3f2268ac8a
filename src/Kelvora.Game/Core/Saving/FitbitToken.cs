using Kelvora.Platform.Storage;

namespace Kelvora.Game.Core;

/// <summary>The game's token at the Fitbit service, kept in the system's credential store.</summary>
public static class FitbitToken
{
    /// <summary>Its key, in the credential store and formerly in the saved settings.</summary>
    public const string Key = "access_token";

    /// <summary>Stands for the token until the service has issued one.</summary>
    public const string NoToken = "eckhgvo_cafbqJctye";

    /// <summary>The token, or <see cref="NoToken"/>. One found in the plain settings is moved out of them.</summary>
    public static string Read(ICredentialStore credentials, SavedSettings settings)
    {
        var token = credentials.Read(Key) ?? settings.GetString(Key);
        token = token == "" ? NoToken : token;
        credentials.Write(Key, token);
        settings.DeleteKey(Key);
        return token;
    }
}
