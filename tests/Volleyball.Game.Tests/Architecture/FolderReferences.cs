/*
 * Scans the compiled game assembly and its portable PDB, and reports where a type from one source
 * folder names a type from another. All starts the scan on first use and keeps the result. Reader
 * first maps types and methods to source files, then walks the type definitions for signatures,
 * attributes and IL, and last searches the source text for constants. These steps pass type
 * handles to Note, which decides what counts as a reference, while Types turns metadata signatures
 * into such handles. The PDB must lie beside the assembly, and the sources must still be at the
 * paths it records.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Handles = System.Collections.Immutable.ImmutableArray<System.Reflection.Metadata.TypeDefinitionHandle>;

namespace Volleyball.Game.Tests.Architecture;

/// <summary>One place where a type of one feature folder names a type of another.</summary>
internal sealed record FolderReference(string FromType, string Member, string FromFile, string ToType, string ToFile)
{
    /// <summary>
    /// Folder of the file that holds the reference. For a method of a partial type this is the
    /// method's own file, which may differ from the file its type is mapped to.
    /// </summary>
    public string FromFolder => FolderOf(FromFile);

    public string ToFolder => FolderOf(ToFile);

    /// <summary>
    /// References sorts by this text, so a change of wording can change the order of the list too.
    /// </summary>
    public override string ToString() => $"{Member} ({FromFile}) names {ToType} ({ToFile})";

    /// <summary>
    /// Takes the part before the first slash: "Career/Worlds/A.cs" gives "Career". A path without a
    /// slash would throw, which is why FileOf returns null for files that lie directly in the root.
    /// </summary>
    public static string FolderOf(string file) => file[..file.IndexOf('/')];
}

/// <summary>
/// Every reference between the feature folders of the compiled game. Namespaces don't follow folders, so a type's
/// folder comes from the source files that its debug information names. A constant is copied into the code that
/// reads it, so its readers are found in those source files.
/// </summary>
internal static partial class FolderReferences
{
    /// <summary>
    /// The closing slash belongs to it: FileOf cuts right behind this text, so what remains starts
    /// with the folder name.
    /// </summary>
    private const string Root = "src/Volleyball.Game/";

    // Written by the compiler for a type that has no method bodies, such as an interface or an enum.
    private static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    /// <summary>
    /// Lazy puts the scan off until All is read, after the static constructor has filled the opcode
    /// tables that the scan needs. It also keeps an exception from a failed scan and throws it
    /// again on later reads.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<FolderReference>> all =
        new(() => Read(typeof(Globals).Assembly.Location));

    public static IReadOnlyList<FolderReference> All => all.Value;

    /// <summary>
    /// Opens the assembly and the PDB of the same name next to it. A missing PDB ends in an
    /// exception, not in an empty list.
    /// </summary>
    private static List<FolderReference> Read(string assemblyFile)
    {
        using var pe = new PEReader(File.OpenRead(assemblyFile));
        using var pdbFile = MetadataReaderProvider.FromPortablePdbStream(
            File.OpenRead(Path.ChangeExtension(assemblyFile, ".pdb")));
        // The metadata readers point into memory that pe and pdbFile own, so the list must be
        // complete before this method returns and disposes them. Its records hold only strings and
        // stay usable.
        return new Reader(pe, pe.GetMetadataReader(), pdbFile.GetMetadataReader()).References();
    }

    /// <summary>
    /// Holds the state of one scan. The two file maps are filled first and only read afterwards,
    /// while found grows with each call of Note.
    /// </summary>
    private sealed class Reader(PEReader pe, MetadataReader md, MetadataReader pdb)
    {
        /// <summary>
        /// Holds only types with a file of their own. Look them up through TypeFile, which falls
        /// back on the enclosing types.
        /// </summary>
        private readonly Dictionary<TypeDefinitionHandle, string> typeFiles = [];
        /// <summary>
        /// Kept apart from typeFiles because the methods of a partial type can lie in several
        /// files, even in different folders.
        /// </summary>
        private readonly Dictionary<MethodDefinitionHandle, string> methodFiles = [];
        /// <summary>
        /// Records compare by value, so a member that names the same type several times leaves one
        /// entry.
        /// </summary>
        private readonly HashSet<FolderReference> found = [];
        private readonly Types types = new();

        public List<FolderReference> References()
        {
            // Has to come first: Visit skips a type without a file, and Note drops a target
            // without one, so empty maps would give an empty result and no error.
            FindFiles();
            foreach (var handle in md.TypeDefinitions)
                Visit(handle);
            FindConstantReaders();
            // Ordinal order keeps the list the same whatever the culture of the machine.
            return [.. found.OrderBy(reference => reference.ToString(), StringComparer.Ordinal)];
        }

        /// <summary>
        /// Fills methodFiles from sequence points, then typeFiles from the methods, and last closes
        /// gaps from the type document records. Types and methods whose source lies outside the
        /// root get no entry.
        /// </summary>
        private void FindFiles()
        {
            foreach (var handle in md.MethodDefinitions)
            {
                // The PDB leaves Document nil when a method's sequence points span several
                // documents, and the first point's document is taken then. A method without any
                // points ends with a nil handle and is skipped below.
                var info = pdb.GetMethodDebugInformation(handle);
                var document = info.Document.IsNil
                    ? info.GetSequencePoints().Select(point => point.Document).FirstOrDefault()
                    : info.Document;
                if (!document.IsNil && FileOf(document) is { } file)
                    methodFiles[handle] = file;
            }

            foreach (var handle in md.TypeDefinitions)
            {
                // The first method with a known file decides, in metadata order. A partial type
                // spread over several files is therefore filed under just one of them when others
                // name it.
                var methodFile = md.GetTypeDefinition(handle).GetMethods()
                    .Select(method => methodFiles.GetValueOrDefault(method))
                    .FirstOrDefault(file => file is not null);
                if (methodFile is not null)
                    typeFiles[handle] = methodFile;
            }

            foreach (var handle in pdb.CustomDebugInformation)
            {
                var info = pdb.GetCustomDebugInformation(handle);
                if (info.Parent.Kind != HandleKind.TypeDefinition || pdb.GetGuid(info.Kind) != TypeDocuments)
                    continue;
                // The blob is a list of compressed document row numbers, of which the first is
                // read.
                var blob = pdb.GetBlobReader(info.Value);
                var file = FileOf(MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
                // TryAdd leaves a file found through the methods in place, so this record serves
                // only types that have none yet.
                if (file is not null)
                    typeFiles.TryAdd((TypeDefinitionHandle)info.Parent, file);
            }
        }

        /// <summary>
        /// Cuts a recorded path down to the part below the root, with forward slashes:
        /// "C:\work\src\Volleyball.Game\Career\A.cs" becomes "Career/A.cs". Gives null for a file
        /// outside the root or directly in it, as neither belongs to a feature folder.
        /// </summary>
        private string? FileOf(DocumentHandle document)
        {
            var path = pdb.GetString(pdb.GetDocument(document).Name).Replace('\\', '/');
            // The last match is used, so a checkout that itself lies under a folder of this name
            // still gives the right remainder.
            var at = path.LastIndexOf(Root, StringComparison.Ordinal);
            var file = at < 0 ? null : path[(at + Root.Length)..];
            return file is not null && file.Contains('/') ? file : null;
        }

        /// <summary>
        /// Indexes the literal fields by type and field name, then looks in the source lines for
        /// "Type.Field" pairs that are in the index. The text carries no type information, so the
        /// match rests on simple names alone.
        /// </summary>
        private void FindConstantReaders()
        {
            // A name that two types share is left out rather than guessed.
            var constants = new Dictionary<(string Type, string Field), TypeDefinitionHandle?>();
            foreach (var handle in md.TypeDefinitions)
            {
                var type = md.GetTypeDefinition(handle);
                foreach (var field in type.GetFields().Select(md.GetFieldDefinition))
                {
                    // Enum members are literal fields as well as constants, so both kinds are
                    // indexed.
                    if (!field.Attributes.HasFlag(FieldAttributes.Literal))
                        continue;
                    var key = (md.GetString(type.Name), md.GetString(field.Name));
                    // The second type with the same key turns the entry to null, and a third
                    // leaves it null because the key is still present.
                    constants[key] = constants.ContainsKey(key) ? null : handle;
                }
            }

            foreach (var document in pdb.Documents)
            {
                // The unshortened path is needed to read the source, the shortened one from FileOf
                // only to tell the folder.
                var path = pdb.GetString(pdb.GetDocument(document).Name);
                if (FileOf(document) is not { } file)
                    continue;
                // The file name stands in for the type: "Court.Input.cs" gives "Court".
                var owner = Path.GetFileName(file).Split('.')[0];
                var lines = File.ReadAllLines(path);
                for (var at = 0; at < lines.Length; at++)
                {
                    // A name mentioned on a comment line, documentation included, is no reference.
                    if (lines[at].TrimStart().StartsWith("//", StringComparison.Ordinal))
                        continue;
                    foreach (System.Text.RegularExpressions.Match name in QualifiedName().Matches(lines[at]))
                    {
                        // An unknown name and an ambiguous one both come back as null and are
                        // passed over. The index counts from zero, hence the added one in the line
                        // number.
                        if (constants.GetValueOrDefault((name.Groups[1].Value, name.Groups[2].Value)) is { } target)
                            Note(owner, $"{owner} line {at + 1}", file, [target]);
                    }
                }
            }
        }

        // A nested type, such as a lambda's closure, lives in the file of the type around it.
        private string? TypeFile(TypeDefinitionHandle handle)
        {
            // Walks outwards until a type has a file; the declaring type of a top-level type is
            // nil and ends the loop.
            for (var at = handle; !at.IsNil; at = md.GetTypeDefinition(at).GetDeclaringType())
                if (typeFiles.TryGetValue(at, out var file))
                    return file;
            return null;
        }

        /// <summary>
        /// Reports what the type's declaration and members name. Nested types are not followed
        /// here, because TypeDefinitions lists them as entries of their own.
        /// </summary>
        private void Visit(TypeDefinitionHandle handle)
        {
            if (TypeFile(handle) is not { } file)
                return;
            var type = md.GetTypeDefinition(handle);
            var owner = OwnerName(handle);

            // An interface has a nil base type, for which Named returns nothing.
            Note(owner, $"{owner} base type", file, Named(type.BaseType));
            foreach (var implemented in type.GetInterfaceImplementations())
                Note(owner, $"{owner} interface", file, Named(md.GetInterfaceImplementation(implemented).Interface));
            Note(owner, $"{owner} attribute", file, Attributes(type.GetCustomAttributes()));
            Note(owner, $"{owner} constraint", file, Constraints(type.GetGenericParameters()));

            foreach (var fieldHandle in type.GetFields())
            {
                var field = md.GetFieldDefinition(fieldHandle);
                var member = $"{owner}.{MemberName(md.GetString(field.Name))}";
                Note(owner, member, file, field.DecodeSignature(types, null));
                Note(owner, member, file, Attributes(field.GetCustomAttributes()));
            }

            foreach (var propertyHandle in type.GetProperties())
            {
                var property = md.GetPropertyDefinition(propertyHandle);
                var member = $"{owner}.{md.GetString(property.Name)}";
                var signature = property.DecodeSignature(types, null);
                // The parameter types matter for indexers; an ordinary property has none.
                Note(owner, member, file, signature.ReturnType.AddRange(signature.ParameterTypes.SelectMany(t => t)));
                Note(owner, member, file, Attributes(property.GetCustomAttributes()));
            }

            foreach (var eventHandle in type.GetEvents())
            {
                var declared = md.GetEventDefinition(eventHandle);
                Note(owner, $"{owner}.{md.GetString(declared.Name)}", file, Named(declared.Type));
            }

            // A method without a recorded file, such as an abstract one, is put down to the file
            // of its type.
            foreach (var methodHandle in type.GetMethods())
                VisitMethod(owner, methodHandle, methodFiles.GetValueOrDefault(methodHandle) ?? file);
        }

        /// <summary>
        /// Collects from the outside in: signature, attributes, constraints and parameters, then,
        /// if there is a body, its locals, catch types and instructions.
        /// </summary>
        private void VisitMethod(string owner, MethodDefinitionHandle handle, string file)
        {
            var method = md.GetMethodDefinition(handle);
            var member = $"{owner}.{MemberName(md.GetString(method.Name))}";
            var signature = method.DecodeSignature(types, null);
            Note(owner, member, file, signature.ReturnType.AddRange(signature.ParameterTypes.SelectMany(t => t)));
            Note(owner, member, file, Attributes(method.GetCustomAttributes()));
            Note(owner, member, file, Constraints(method.GetGenericParameters()));
            foreach (var parameter in method.GetParameters())
                Note(owner, member, file, Attributes(md.GetParameter(parameter).GetCustomAttributes()));

            // Abstract and interface methods without a body have address 0, so their signature is
            // all there is to read.
            if (method.RelativeVirtualAddress == 0)
                return;
            var body = pe.GetMethodBody(method.RelativeVirtualAddress);
            if (!body.LocalSignature.IsNil)
            {
                var locals = md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(types, null);
                Note(owner, member, file, [.. locals.SelectMany(t => t)]);
            }

            // Finally and fault regions have a nil catch type and add nothing.
            foreach (var region in body.ExceptionRegions)
                Note(owner, member, file, Named(region.CatchType));
            Note(owner, member, file, Instructions(body.GetILReader()));
        }

        /// <summary>
        /// Goes through the instructions by opcode and collects the types behind their field,
        /// method and type tokens. BlobReader is a struct passed by value, so the caller's reader
        /// stays where it was.
        /// </summary>
        private Handles Instructions(BlobReader il)
        {
            var named = ImmutableArray.CreateBuilder<TypeDefinitionHandle>();
            while (il.RemainingBytes > 0)
            {
                var code = il.ReadByte();
                // 0xFE announces a two-byte opcode whose second byte picks the entry: FE 01 is
                // ceq.
                var op = code == 0xFE ? TwoByte[il.ReadByte()] : OneByte[code];
                switch (op.OperandType)
                {
                    case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                        or OperandType.InlineType:
                        named.AddRange(Named(MetadataTokens.EntityHandle(il.ReadInt32())));
                        break;
                    case OperandType.InlineSwitch:
                        il.Offset += 4 * il.ReadInt32();
                        break;
                    default:
                        il.Offset += OperandSize(op.OperandType);
                        break;
                }
            }

            return named.ToImmutable();
        }

        /// <summary>
        /// Turns a metadata handle into the game types it names. A field or method counts as naming
        /// its declaring type, and a member of a generic instance leads through its parent: Add on
        /// List&lt;Court&gt; yields Court. Type references point to other assemblies and fall to
        /// the empty case.
        /// </summary>
        private Handles Named(EntityHandle handle) => handle.IsNil ? [] : handle.Kind switch
        {
            HandleKind.TypeDefinition => [(TypeDefinitionHandle)handle],
            HandleKind.TypeSpecification =>
                md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(types, null),
            HandleKind.FieldDefinition => [md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()],
            HandleKind.MethodDefinition => [md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()],
            HandleKind.MemberReference => Named(md.GetMemberReference((MemberReferenceHandle)handle).Parent),
            HandleKind.MethodSpecification => MethodInstance((MethodSpecificationHandle)handle),
            _ => [],
        };

        /// <summary>
        /// A call such as Scene.Get&lt;Court&gt;() names both the type that declares the method and
        /// the type arguments.
        /// </summary>
        private Handles MethodInstance(MethodSpecificationHandle handle)
        {
            var instance = md.GetMethodSpecification(handle);
            return Named(instance.Method)
                .AddRange(instance.DecodeSignature(types, null).SelectMany(t => t));
        }

        /// <summary>
        /// The metadata identifies an attribute by its constructor, whose declaring type is the
        /// attribute class.
        /// </summary>
        private Handles Attributes(CustomAttributeHandleCollection attributes) =>
            [.. attributes.SelectMany(attribute => Named(md.GetCustomAttribute(attribute).Constructor))];

        private Handles Constraints(GenericParameterHandleCollection parameters) =>
        [
            .. parameters.SelectMany(parameter => md.GetGenericParameter(parameter).GetConstraints())
                .SelectMany(constraint => Named(md.GetGenericParameterConstraint(constraint).Type)),
        ];

        /// <summary>
        /// Records one reference per target, unless the target has no known file or lies in the
        /// same folder. Callers can therefore pass whatever they find without filtering it.
        /// </summary>
        private void Note(string owner, string member, string file, Handles named)
        {
            foreach (var target in named)
            {
                if (TypeFile(target) is not { } targetFile)
                    continue;
                var reference = new FolderReference(owner, member, file, OwnerName(target), targetFile);
                if (reference.ToFolder != reference.FromFolder)
                    found.Add(reference);
            }
        }

        // The closures and state machines that the compiler writes go by the name of the type they serve.
        private string OwnerName(TypeDefinitionHandle handle)
        {
            // Inner in Outer becomes "Outer.Inner", while "<>c" in Outer becomes plain "Outer". A
            // top-level name is returned unchanged.
            var type = md.GetTypeDefinition(handle);
            var outer = type.GetDeclaringType();
            var name = md.GetString(type.Name);
            if (outer.IsNil)
                return name;
            return name.StartsWith('<') ? OwnerName(outer) : $"{OwnerName(outer)}.{name}";
        }

        // "<OnStart>b__3_0" is a lambda in OnStart, "<Court>k__BackingField" the field behind Court.
        private static string MemberName(string name) =>
            name.StartsWith('<') && name.IndexOf('>') is > 1 and var end ? name[1..end] : name;
    }

    /// <summary>
    /// Matches two identifiers joined by a dot; the two groups form the key into the constants.
    /// </summary>
    [GeneratedRegex(@"\b([A-Za-z_]\w*)\.([A-Za-z_]\w*)\b")]
    private static partial Regex QualifiedName();

    /// <summary>
    /// Both tables are indexed by the low byte of the opcode, which is unique within each size.
    /// </summary>
    private static readonly OpCode[] OneByte = new OpCode[256];
    private static readonly OpCode[] TwoByte = new OpCode[256];

    /// <summary>
    /// Fills the tables by reflection from the fields of OpCodes. The cast to byte drops the FE
    /// prefix of a two-byte value, so 0xFE01 lands in slot 1.
    /// </summary>
    static FolderReferences()
    {
        foreach (var field in typeof(OpCodes).GetFields())
            if (field.GetValue(null) is OpCode op)
                (op.Size == 1 ? OneByte : TwoByte)[(byte)op.Value] = op;
    }

    /// <summary>
    /// Operand length in bytes. The default of 4 covers long branch targets, 32-bit integers,
    /// single floats and string or signature tokens.
    /// </summary>
    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    /// <summary>The game's own types that a signature names.</summary>
    private sealed class Types : ISignatureTypeProvider<Handles, object?>
    {
        /// <summary>
        /// The one place where a handle enters the result; the other methods here join, pass on or
        /// drop what it returns.
        /// </summary>
        public Handles GetTypeFromDefinition(
            MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];

        public Handles GetTypeFromSpecification(
            MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, context);

        /// <summary>
        /// Dictionary&lt;int, Court&gt; yields only Court, because the outside generic type and the
        /// primitive are empty.
        /// </summary>
        public Handles GetGenericInstantiation(
            Handles genericType, ImmutableArray<Handles> typeArguments) =>
            genericType.AddRange(typeArguments.SelectMany(t => t));

        public Handles GetFunctionPointerType(
            MethodSignature<Handles> signature) =>
            signature.ReturnType.AddRange(signature.ParameterTypes.SelectMany(t => t));

        /// <summary>
        /// The modifier is a marker, such as the one on init-only setters, and is left out.
        /// </summary>
        public Handles GetModifiedType(
            Handles modifier, Handles unmodifiedType,
            bool isRequired) => unmodifiedType;

        /// <summary>
        /// An array, reference or pointer names just its element type: Court[] counts as Court.
        /// </summary>
        public Handles GetArrayType(
            Handles elementType, ArrayShape shape) => elementType;

        public Handles GetSZArrayType(Handles elementType) =>
            elementType;

        public Handles GetByReferenceType(Handles elementType) =>
            elementType;

        public Handles GetPointerType(Handles elementType) =>
            elementType;

        public Handles GetPinnedType(Handles elementType) =>
            elementType;

        public Handles GetPrimitiveType(PrimitiveTypeCode typeCode) => [];

        /// <summary>
        /// A type of another assembly has no feature folder.
        /// </summary>
        public Handles GetTypeFromReference(
            MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => [];

        /// <summary>
        /// A type parameter names no type by itself. Its arguments are picked up where they are
        /// supplied, which is why callers can pass null as the context.
        /// </summary>
        public Handles GetGenericMethodParameter(object? context, int index) => [];

        public Handles GetGenericTypeParameter(object? context, int index) => [];
    }
}
