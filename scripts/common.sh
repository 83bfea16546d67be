# What the commands in the repository's root share. They keep the caller's folder, so that relative paths hold.

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
artifacts="$root/artifacts"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
    echo "$*" >&2
    exit 1
}

command -v dotnet >/dev/null || fail "Bonkyard needs the .NET 10 SDK, and found no 'dotnet' command."

# Each need is its Debian package, then how to tell that it is there: a library, a command, or a font's language or family.
# The content's pictures are drawn with its needs, so no command can start without them.
content_needs=(libfontconfig1:libfontconfig.so.1)
drawing_needs=("${content_needs[@]}" libgl1:libGL.so.1 libegl1:libEGL.so.1 fontconfig:fc-list fonts-wqy-microhei:lang=zh-cn
    "fonts-vlgothic:family=VL Gothic")
window_needs=(libx11-6:libX11.so.6 libxext6:libXext.so.6 libxcursor1:libXcursor.so.1 libxi6:libXi.so.6
    libxfixes3:libXfixes.so.3 libxrandr2:libXrandr.so.2)
test_needs=(xvfb:Xvfb xdotool:xdotool)
# The proof of the released programs runs the one for Windows too, and takes pictures of both.
release_proof_needs=(wine64:/usr/lib/wine/wine64 imagemagick:import unzip:unzip)

# missing_packages NEEDS...: prints the package of each need that is not there, one a line.
missing_packages() {
    local libraries need probe
    libraries="$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null || true)"
    for need in "$@"; do
        probe="${need#*:}"
        case "$probe" in
            lib*) [[ "$libraries" == *"$probe "* ]] ;;
            lang=* | family=*) [ -n "$(fc-list ":$probe" 2>/dev/null)" ] ;;
            /*) [ -x "$probe" ] ;;
            *) command -v "$probe" >/dev/null ;;
        esac || echo "${need%%:*}"
    done
}

# need_packages [--all] NEEDS...: installs what is missing if that takes no password, and otherwise names the line that
# would. The command then goes on, since it may well do without and says so clearly where it can't; but it stops here
# without the content's needs, or without any of them when given --all.
need_packages() {
    [ "$(uname)" = Linux ] || return 0
    local all=false missing=() lacking=() as_root=() command="./$(basename "$0")"
    [ "${1:-}" != --all ] || { all=true; shift; }
    mapfile -t missing < <(missing_packages "$@")
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    if command -v apt-get >/dev/null && "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}..." >&2
        quietly "${as_root[@]}" apt-get update -qq || true
        quietly "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" || true
        mapfile -t missing < <(missing_packages "$@")
        [ ${#missing[@]} -gt 0 ] || return 0
    fi
    echo "Some system packages are missing. On Debian or Ubuntu: sudo apt-get install ${missing[*]}" >&2
    ! $all || fail "$command needs them all, so it stops here."
    mapfile -t lacking < <(missing_packages "${content_needs[@]}")
    [ ${#lacking[@]} = 0 ] || fail "The content's pictures are drawn with ${lacking[*]}, so $command stops here."
}

# once_for STEP "FOLDERS" COMMAND...: runs the command unless no source in those folders has changed since it last went well.
# The list of files is compared as well as their times, so that a deleted or renamed one counts.
once_for() {
    local stamp="$artifacts/stamps/$1" folders="$2" sources
    shift 2
    sources="$(cd "$root" && find $folders Directory.* BannedSymbols.txt -type f | sort)"
    if [ -f "$stamp" ] && [ "$sources" = "$(<"$stamp")" ] &&
        [ -z "$(cd "$root" && find $folders Directory.* BannedSymbols.txt -type f -newer "$stamp")" ]; then
        return 0
    fi

    # The stamp is as old as the start of the step, so that an edit made during it is not missed.
    mkdir -p "$artifacts/stamps"
    rm -f "$stamp"
    echo "$sources" >"$stamp.$$"
    "$@" || { rm -f "$stamp.$$"; exit 1; }
    mv "$stamp.$$" "$stamp"
}

# Runs a command and shows its output only if it fails.
quietly() {
    local output
    output="$("$@" 2>&1)" || { echo "$output" | awk '!seen[$0]++' >&2; return 1; }
}

compile() {
    echo "Building $1..." >&2
    quietly dotnet build "$root/$1" --configuration Release --verbosity quiet
}

# Builds a program and compiles it ahead of time into its published folder.
publish() {
    echo "Building $1..." >&2
    quietly dotnet publish "$root/$1" --configuration Release --verbosity quiet
}

assembly() {
    echo "$artifacts/bin/$1/release/$1.dll"
}

program() {
    echo "$artifacts/publish/$1/release/$1.dll"
}

pack_content() {
    quietly dotnet "$(assembly Bonkyard.Content)"
}

engine_sources="platform framework game"

# The builder is compiled for a change in its code only, so that a new sprite or sheet is quickly packed.
build_content() {
    [ -f "$(assembly Bonkyard.Content)" ] || rm -f "$artifacts/stamps/builder"
    once_for builder "$engine_sources $(cd "$root" && find content -name '*.cs' -o -name '*.csproj')" compile content
    [ -d "$artifacts/content" ] || rm -f "$artifacts/stamps/content"
    once_for content "$engine_sources content" pack_content
}

# build_program FOLDER NAME [FOLDERS THAT IT ALSO STANDS ON]: then "$(program NAME)" runs it.
build_program() {
    [ -f "$(program "$2")" ] || rm -f "$artifacts/stamps/$2"
    once_for "$2" "$engine_sources $1 ${3:-}" publish "$1"
}
