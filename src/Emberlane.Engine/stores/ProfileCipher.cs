using System.Security.Cryptography;

namespace Emberlane.Engine;

/// <summary>AES-GCM under a random key that is made on first use. A message is nonce, tag, then cipher text.</summary>
sealed class ProfileCipher(string keyPath)
{
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;

    public byte[] Encrypt(byte[] plain)
    {
        var message = new byte[HeaderSize + plain.Length];
        var nonce = message.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(ReadKey() ?? CreateKey(), TagSize);
        aes.Encrypt(nonce, plain, message.AsSpan(HeaderSize), message.AsSpan(NonceSize, TagSize));
        return message;
    }

    public byte[] Decrypt(ReadOnlySpan<byte> message)
    {
        if (message.Length < HeaderSize)
            throw new CryptographicException("The file is cut short.");
        var plain = new byte[message.Length - HeaderSize];
        using var aes = new AesGcm(ReadKey() ?? throw new CryptographicException("Its key is lost."), TagSize);
        aes.Decrypt(message[..NonceSize], message[HeaderSize..], message[NonceSize..HeaderSize], plain);
        return plain;
    }

    byte[]? ReadKey() => File.Exists(keyPath) && File.ReadAllBytes(keyPath) is { Length: KeySize } key ? key : null;

    byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        // A damaged key may still open a copy of the state that was set aside with it.
        if (File.Exists(keyPath))
            PrivateFile.SetAside(keyPath);
        PrivateFile.Replace(keyPath, key);
        return key;
    }
}
