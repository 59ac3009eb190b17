/*
 * Configures System.Text.Json for content files. Besides the strict settings, Options registers
 * converters for values with a short written form: number arrays for vectors and rectangles, text
 * for colours, points for curves and ids for assets. Each of these conversions is done by a
 * Shorthand, which reads the simple form and then converts it. AssetIds makes a Shorthand for each
 * asset type on demand and fetches through the ContentLibrary, so reading one file can lead to
 * loading others.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvayne.Engine;

/// <summary>The dialect of content files: comments are allowed; unknown keys, repeated keys and stray nulls are not.</summary>
internal static class ContentJson
{
    /// <param name="spelledOut">The kind of asset whose own file is being read, and which an id does not stand for.</param>
    public static JsonSerializerOptions Options(ContentLibrary content, Type? spelledOut = null) =>
        new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowDuplicateProperties = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            Converters =
            {
                new JsonStringEnumConverter(),
                new Shorthand<float[], Vector2>(ToVector),
                new Shorthand<float[], Rect>(ToRect),
                new Shorthand<string, Color>(ToColor),
                new Shorthand<Vector2[], Curve>(keys => new Curve(keys)),
                new AssetIds(content, spelledOut),
            },
        };

    /// <summary>
    /// The pattern wants exactly two numbers; a shorter or longer array is an error.
    /// </summary>
    private static Vector2 ToVector(float[] numbers) =>
        numbers is [var x, var y] ? new(x, y) : throw new JsonException("Expected [x, y].");

    private static Rect ToRect(float[] numbers) =>
        numbers is [var x, var y, var width, var height]
            ? new(x, y, width, height)
            : throw new JsonException("Expected [x, y, width, height].");

    private static Color ToColor(string text) =>
        Color.TryParse(text, out var color) ? color : throw new JsonException($"\"{text}\" is not a colour.");

    /// <summary>Reads a value that is written as something simpler.</summary>
    private sealed class Shorthand<TWritten, T>(Func<TWritten, T> convert) : ContentReader<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                // Passing the same options on lets short forms nest: the points of a Curve are
                // themselves read by the Vector2 shorthand.
                var written = JsonSerializer.Deserialize<TWritten>(ref reader, options);
                return convert(written ?? throw new JsonException($"Expected a {typeof(T).Name}."));
            }
            catch (Exception error) when (error is ContentException or ArgumentException or JsonException)
            {
                // A fresh exception is given the place in the whole file.
                throw new JsonException(error.Message, error);
            }
        }
    }

    private sealed class AssetIds(ContentLibrary content, Type? spelledOut) : JsonConverterFactory
    {
        /// <summary>
        /// Leaving out spelledOut lets the outermost asset be read member by member; otherwise its
        /// own file would have to be a mere id. Other asset types inside it still go by id.
        /// </summary>
        public override bool CanConvert(Type type) =>
            type != spelledOut
            && type.GetInterfaces()
                .Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IAsset<>));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options)
        {
            // The type is known only at run time, so the generic Get is closed by reflection. The
            // lookup is by name alone and would be ambiguous if Get had a second public overload.
            var get = typeof(ContentLibrary).GetMethod(nameof(ContentLibrary.Get))!.MakeGenericMethod(type);
            // For Sprite this is a Func<string, Sprite> bound to content. Calling a delegate,
            // unlike MethodInfo.Invoke, lets a ContentException through unwrapped, so Shorthand's
            // filter can catch it.
            var byId = get.CreateDelegate(typeof(Func<,>).MakeGenericType(typeof(string), type), content);
            return (JsonConverter)
                Activator.CreateInstance(typeof(Shorthand<,>).MakeGenericType(typeof(string), type), byId)!;
        }
    }
}
