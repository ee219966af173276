/*
 * Command-line entry point that reads the options, builds the cipher and hands the table names to
 * TableEncryptor, which does the file work. It returns 0 on success, 1 when enciphering fails and
 * 2 when a required folder is not given.
 */
using Quillo.Core.Cipher;

namespace Quillo.Tools;

// TableEncryptor --data DIR --out DIR [--password PW --salt SALT] [TABLE...]
// Enciphers DIR/{TABLE}.json into OUT/{TABLE}_enc.txt; with no TABLE, every .json in DIR. The
// password and salt default to the values this tool was built with, the same as the game's.
public static class Program
{
    const string USAGE = "usage: TableEncryptor --data DIR --out DIR [--password PW --salt SALT] [TABLE...]";

    public static int Main(string[] args)
    {
        string data = null, output = null, password = null, salt = null;
        var tables = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            // Advances the loop's own index, so an option's value is not read again as a table
            // name. At the end of the arguments it gives null, so a trailing "--out" leads to the
            // usage message.
            string value() => ++i < args.Length ? args[i] : null;
            switch (args[i])
            {
                case "--data": data = value(); break;
                case "--out": output = value(); break;
                case "--password": password = value(); break;
                case "--salt": salt = value(); break;
                default: tables.Add(args[i]); break;
            }
        }
        if (data == null || output == null)
        {
            Console.Error.WriteLine(USAGE);
            return 2;
        }
        try
        {
            var cipher = new EncryptManager(password ?? CipherSettings.PW, salt ?? CipherSettings.strSalt, null);
            var encryptor = new TableEncryptor(data, output, cipher);
            // Names are stripped of ".json" because the encryptor adds it back. Sorting makes the
            // order, and so which bad table is reported first, independent of the file system.
            if (tables.Count == 0)
                tables.AddRange(Directory.GetFiles(encryptor.DATA_PATH, "*.json").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal));
            // Tables are written one at a time, so those before a failing one have already been
            // replaced.
            encryptor.encryptBeforeBuild(tables);
            Console.WriteLine($"TableEncryptor: {tables.Count} table(s) enciphered into {Path.GetFullPath(output)}");
            return 0;
        }
        catch (TableEncryptorException e)
        {
            // This message already carries its origin and error code; the handler below has to add
            // them.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Console.Error.WriteLine("TableEncryptor : error QT1: " + e.Message);
            return 1;
        }
    }
}
