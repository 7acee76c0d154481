/*
 * Checks that the generated JSON metadata reads the game's settings files with the same result as
 * plain reflection. The list of settings types comes from the attributes on the generated resolver
 * itself, so a newly registered type is tested without a change here. Each type's file is read
 * twice with options that differ only in their resolver, and Describe turns both results into text
 * that can be compared.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Startup;

namespace Cardmeadow.Tests.Startup;

public class SettingsJsonTests
{
    static readonly string[] Folders = ["", "SpriteAssetResources/", "PrefabResources/", "RemoteConfigs/"];

    /// <summary>
    /// The generated readers must make of every settings file just what reflection makes of it: a member that they miss,
    /// or a default that they overwrite, would change the game without an error.
    /// </summary>
    [Fact]
    public void Every_settings_file_reads_the_same_as_by_reflection() =>
        Fresh.Run(() =>
        {
            // The Driver is built for its effect and not kept. The check below makes sure that the
            // shared options hold the generated resolver by now; without it the comparison would
            // prove nothing.
            _ = new Driver(CardmeadowGame.Definition);
            var generated = CardmeadowGame.Definition.Settings!;
            Assert.Contains(generated, Resources.Json.TypeInfoResolverChain);
            var byReflection = new JsonSerializerOptions(Resources.Json)
            {
                TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
            };
            // Generic types are left out because the file is looked up by type.Name, which for a
            // generic type carries a backtick and a number.
            var types = generated
                .GetType()
                .GetCustomAttributesData()
                .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
                .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!)
                .Where(type => !type.IsGenericType)
                .ToList();
            // Assert.All passes on an empty list, so this guards against a search that finds no
            // types.
            Assert.True(types.Count > 30);
            Assert.All(
                types,
                type =>
                {
                    // Takes the first folder that has the file; a type with a file in none of them
                    // makes First throw and fails the test.
                    var bytes = Folders
                        .Select(folder => Resources.ReadFile($"config/{folder}{type.Name}.json"))
                        .First(found => found is not null)!;
                    Assert.Equal(
                        Describe(JsonSerializer.Deserialize(bytes, type, byReflection)),
                        Describe(JsonSerializer.Deserialize(bytes, type, Resources.Json))
                    );
                }
            );
        });

    /// <summary>The members of a value, deeply; pictures and templates, which both share, by identity.</summary>
    static string Describe(object? value)
    {
        var text = new StringBuilder();
        // Compares by reference, so two equal but separate objects are both written out, while an
        // object met again gives "seen;" and a cycle ends.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // Numbers are given in the order of meeting within one call, so the text shows where a
        // picture or template recurs.
        var identities = new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
        Walk(value, 0);
        return text.ToString();

        // The order of the branches matters: a string is also an IEnumerable and has to be caught
        // as a plain value first. Null writes only the semicolon, and beyond depth 12 a node is
        // written by its own ToString.
        void Walk(object? node, int depth)
        {
            var type = node?.GetType();
            if (node is null || type!.IsPrimitive || type.IsEnum || node is string or decimal || depth > 12)
                text.Append(node).Append(';');
            else if (node is Picture or Template or Delegate)
                text.Append('#')
                    .Append(identities.TryAdd(node, identities.Count) ? identities.Count : identities[node])
                    .Append(';');
            else if (!type.IsValueType && !seen.Add(node))
                text.Append("seen;");
            else if (node is IEnumerable items)
            {
                text.Append('[');
                foreach (var item in items)
                    Walk(item, depth + 1);
                text.Append(']');
            }
            else
            {
                text.Append(type.Name).Append('{');
                const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;
                foreach (var field in type.GetFields(Members))
                {
                    text.Append(field.Name).Append('=');
                    Walk(field.GetValue(node), depth + 1);
                }
                // Indexers are skipped because GetValue cannot read them without arguments.
                foreach (var property in type.GetProperties(Members).Where(p => p.GetIndexParameters().Length == 0))
                {
                    text.Append(property.Name).Append('=');
                    Walk(property.GetValue(node), depth + 1);
                }
                text.Append('}');
            }
        }
    }
}
