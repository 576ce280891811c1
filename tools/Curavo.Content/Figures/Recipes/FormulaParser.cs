/*
 * Compiles a formula's text by recursive descent into nested closures that take a Scope, and
 * caches them by text, so that the same formula can run again with other values. ReadFormula
 * handles lambdas, ReadOperation the binary operators by rank, ReadSigned minus signs and chained
 * calls, and ReadTerm literals, names, brackets and lists. They share the position in the tokens,
 * while names and functions are looked up only when a closure runs.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Formula = System.Func<Curavo.Content.Figures.Recipes.Scope, object>;

namespace Curavo.Content.Figures.Recipes;

/// <summary>Reads a recipe's formulas, such as <c>ball((0, Hip + .1, 0), .2).cut(hole).mirror()</c>.</summary>
public sealed partial class FormulaParser
{
    private static readonly string[][] OperatorsByRank = [["<", ">", "=="], ["+", "-"], ["*", "/", "%"]];
    private static readonly ConcurrentDictionary<string, Formula> Parsed = new();

    private readonly string[] tokens;
    private int position;

    private FormulaParser(string text) => tokens = [.. Token().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Tokens contain no white space, so "the end" cannot be mistaken for one.
    /// </summary>
    private string Next => tokens.ElementAtOrDefault(position) ?? "the end";

    public static object Evaluate(string text, Scope scope) => Parsed.GetOrAdd(text, Parse)(scope);

    private static Formula Parse(string text)
    {
        var parser = new FormulaParser(text);
        var formula = parser.ReadFormula();
        parser.Expect("the end");
        return formula;
    }

    /// <summary>
    /// Earlier alternatives win: colours come before numbers, or 0xff8000 would split into 0 and
    /// xff8000, and =&gt; and == come before single characters.
    /// </summary>
    [GeneratedRegex(@"0x[0-9a-fA-F]{6}|\d*\.?\d+|\w+|=>|==|\S")]
    private static partial Regex Token();

    private bool Accept(string token)
    {
        if (Next != token)
            return false;

        position++;
        return true;
    }

    private void Expect(string token)
    {
        if (!Accept(token))
            throw new RecipeException($"expected {token} but found {Next}");
    }

    private string Take() => position < tokens.Length ? tokens[position++] : throw new RecipeException("the formula ends early");

    private Formula ReadFormula()
    {
        if (tokens.ElementAtOrDefault(position + 1) != "=>")
            return ReadOperation(0);

        var name = Take();
        Expect("=>");
        var body = ReadFormula();
        return scope => new Func<object, object>(argument => body(new Scope(scope) { [name] = argument }));
    }

    private Formula ReadOperation(int rank)
    {
        if (rank == OperatorsByRank.Length)
            return ReadSigned();

        var result = ReadOperation(rank + 1);
        while (OperatorsByRank[rank].Contains(Next))
        {
            // The closure needs its own left, because result is reassigned and a closure over it
            // would end up calling itself. 7 - 2 - 1 thus nests as (7 - 2) - 1.
            var (left, sign, right) = (result, Take(), ReadOperation(rank + 1));
            result = scope => Values.Combine(left(scope), sign, right(scope));
        }

        return result;
    }

    private Formula ReadSigned()
    {
        if (Accept("-"))
        {
            var negated = ReadSigned();
            return scope => Values.Combine(negated(scope), "*", -1f);
        }

        var result = ReadTerm();
        // What stands before the dot becomes the first argument, so a.cut(b) calls cut with a and
        // b; without further arguments the brackets may be left out.
        while (Accept("."))
            result = Call(Take(), [result, .. Accept("(") ? ReadList(")") : []]);
        return result;
    }

    private Formula ReadTerm()
    {
        var token = Take();
        if (token == "(")
            return ReadList(")") is var items && items.Count == 1 ? items[0] : Call("vector", items);
        if (token == "[")
        {
            var entries = ReadList("]");
            return scope => entries.Select(entry => entry(scope)).ToArray();
        }

        if (Literal(token) is { } literal)
            return _ => literal;
        if (!char.IsLetter(token[0]))
            throw new RecipeException($"did not expect {token}");
        return Accept("(") ? Call(token, ReadList(")")) : scope => scope[token];
    }

    private static object? Literal(string token)
    {
        // The last character must be a digit, as TryParse would also accept words such as NaN. As
        // a colour, 0xff8000 gives about (1, 0.502, 0).
        if (!token.StartsWith("0x", StringComparison.Ordinal))
            return char.IsDigit(token[^1]) && float.TryParse(token, CultureInfo.InvariantCulture, out var number) ? number : null;

        var rgb = Convert.ToInt32(token, 16);
        return new Vector3(rgb >> 16, rgb >> 8 & 255, rgb & 255) / 255;
    }

    private List<Formula> ReadList(string closer)
    {
        var items = new List<Formula>();
        while (!Accept(closer))
        {
            if (items.Count > 0)
                Expect(",");
            items.Add(ReadFormula());
        }

        return items;
    }

    private static Formula Call(string name, List<Formula> arguments) => scope =>
    {
        var values = arguments.Select(argument => argument(scope)).ToArray();
        // A function held in the scope comes first, but only for exactly one argument, which is
        // all that a lambda takes.
        return scope.Find(name) is Func<object, object> own && values.Length == 1 ? own(values[0]) : Functions.Call(name, values);
    };
}
