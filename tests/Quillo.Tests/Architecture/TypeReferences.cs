/*
 * Lists the types that a compiled type depends on, for the architecture tests. Of walks the
 * declaration and its members and hands each method to InBody, which decodes the instruction bytes
 * and resolves the metadata tokens in them. Both yield types as they stand, possibly repeated or
 * wrapped in arrays and generics; callers pass them through Parts to get the plain types to
 * compare.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Quillo.Tests.Architecture;

/// <summary>
/// The types a compiled type uses: its base and interfaces, the types in its members' signatures,
/// its methods' local variables, and every type, field and method its code refers to (read from
/// the compiled instructions), so a use hidden in a method body counts as well.
/// </summary>
static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the type that declares them, so a use is reported
    /// where it is written.
    /// </summary>
    const BindingFlags ALL = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
        BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value: a one-byte opcode such as ret is 0x2A, a two-byte
    /// one such as ceq is 0xFE01, which as a short is -511.
    /// </summary>
    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>Every type the given type uses, each with where (a member name).</summary>
    public static IEnumerable<(Type used, string where)> Of(Type type)
    {
        if (type.BaseType != null) yield return (type.BaseType, "base type");
        foreach (var i in type.GetInterfaces()) yield return (i, "interface");
        foreach (var f in type.GetFields(ALL)) yield return (f.FieldType, f.Name);
        foreach (var p in type.GetProperties(ALL)) yield return (p.PropertyType, p.Name);
        foreach (var e in type.GetEvents(ALL)) if (e.EventHandlerType != null) yield return (e.EventHandlerType, e.Name);
        foreach (var m in type.GetMethods(ALL).Cast<MethodBase>().Concat(type.GetConstructors(ALL)))
        {
            // A constructor has no return type, so only its parameters and body are listed.
            if (m is MethodInfo mi) yield return (mi.ReturnType, m.Name);
            foreach (var p in m.GetParameters()) yield return (p.ParameterType, m.Name);
            foreach (var (used, _) in InBody(m)) yield return (used, m.Name);
        }
    }

    /// <summary>The types a method's body uses; constructed is true for the type of a "new".</summary>
    public static IEnumerable<(Type used, bool constructed)> InBody(MethodBase method)
    {
        var body = SafeBody(method);
        if (body == null) yield break;
        foreach (var local in body.LocalVariables) yield return (local.LocalType, false);
        var il = body.GetILAsByteArray() ?? Array.Empty<byte>();
        // Tokens inside generic code may refer to the type parameters of the type or method, and
        // resolve only when these are supplied.
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The loop has no step of its own: the opcode and its operand move the position on. One
        // wrong operand size would make the rest of the body decode as nonsense.
        for (int at = 0; at < il.Length;)
        {
            short value = il[at++];
            // 0xFE announces a two-byte opcode; the cast gives the same negative short as the
            // table's key.
            if (value == 0xFE) value = (short)(0xFE00 | il[at++]);
            var op = opCodes[value];
            // Only these operand kinds hold the token of a type, field or method. String and
            // signature tokens are left out, and 0 marks an instruction with nothing to resolve.
            int token = op.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                or OperandType.InlineType ? BitConverter.ToInt32(il, at) : 0;
            at += OperandSize(op, il, at);
            if (token == 0) continue;
            MemberInfo member;
            try
            {
                // C# allows no yield inside a try with a catch, so the member is resolved here and
                // examined below. A token that does not resolve is skipped; the position has
                // already moved past it.
                member = method.Module.ResolveMember(token, typeArgs, methodArgs);
            }
            catch (ArgumentException)
            {
                continue;
            }
            switch (member)
            {
                case Type t: yield return (t, false); break;
                case FieldInfo f:
                    yield return (f.DeclaringType!, false);
                    yield return (f.FieldType, false);
                    break;
                case MethodBase m:
                    // Only newobj marks the type as constructed. A constructor reached by a plain
                    // call, as in base(...), does not count as a "new".
                    yield return (m.DeclaringType!, op == OpCodes.Newobj);
                    if (m is MethodInfo mi) yield return (mi.ReturnType, false);
                    foreach (var p in m.GetParameters()) yield return (p.ParameterType, false);
                    break;
            }
        }
    }

    static MethodBody SafeBody(MethodBase method)
    {
        try
        {
            return method.GetMethodBody();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Expects the position just after the opcode. A switch holds a four-byte count and four bytes
    /// per target, so three targets take 16 bytes; the remaining kinds, such as tokens and long
    /// branches, take four.
    /// </summary>
    static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    /// <summary>The type itself and the types it is made of (element types, generic arguments).</summary>
    public static IEnumerable<Type> Parts(Type type)
    {
        if (type == null) yield break;
        // Arrays, pointers and by-ref types count only as their element. Dictionary<string,
        // Sprite[]> thus gives Dictionary<,>, string and Sprite.
        if (type.HasElementType)
        {
            foreach (var t in Parts(type.GetElementType()!)) yield return t;
            yield break;
        }
        if (type.IsGenericParameter) yield break;
        yield return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        if (type.IsGenericType)
            foreach (var arg in type.GetGenericArguments())
                foreach (var t in Parts(arg)) yield return t;
    }
}
