# Sourced by ./play, ./test and ./bench: the Debian packages that each needs, and how to get the absent ones.

PLAY_PACKAGES=(
    libgl1 libgl1-mesa-dri libglx-mesa0
    libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
    fontconfig fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji
)
WINDOW_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xdotool)
TEST_PACKAGES=("${WINDOW_PACKAGES[@]}" flatbuffers-compiler)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_packages() {
    if ! command -v dotnet >/dev/null; then
        echo "The .NET 10 SDK is needed: install it and try again." >&2
        exit 1
    fi
    if ! command -v apt-get >/dev/null; then
        echo "No apt-get here. If something fails, install your system's form of: $*" >&2
        return
    fi

    # One query for the whole list: a query for each took a quarter of a second.
    local installed missing=() package
    installed=" $(dpkg-query -W -f '${Package}:${Status}\n' "$@" 2>/dev/null | sed -n 's/:install ok installed$//p' | tr '\n' ' ' || true) "
    for package in "$@"; do
        [[ "$installed" == *" $package "* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local root=()
    [ "$(id -u)" -eq 0 ] || root=(sudo)
    echo "Installing: ${missing[*]}" >&2
    "${root[@]}" apt-get update -qq >&2
    "${root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds in Release, and speaks only when the build fails.
build_quietly() {
    local output
    if ! output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1); then
        echo "$output" >&2
        exit 1
    fi
}

# What a build of the game reads, one line a file with its time and size: a change to any of them changes the list.
# Every file at the top counts, so that one that the build tools find there by name (a package source list, a response
# file) is seen as it comes or goes.
list_build_inputs() {
    local root=$1
    (cd "$root" && {
        find . -maxdepth 1 -type f -printf '%p %T@ %s\n'
        find src assets scripts \( -name bin -o -name obj \) -prune -o -type f -printf '%p %T@ %s\n'
    } 2>/dev/null || true) | LC_ALL=C sort
}

# What the build made, listed the same way, so that a removed or half-written output is seen too.
list_build_outputs() {
    { find "$1" -type f -printf '%p %T@ %s\n' 2>/dev/null || true; } | LC_ALL=C sort
}

# The listings take GNU find and md5sum. Where the system has other forms of them, every start builds.
can_list_builds() {
    find / -maxdepth 0 -printf '' >/dev/null 2>&1 && command -v md5sum >/dev/null
}

# Builds a project in Release unless nothing that it reads or makes has changed since its last build here.
# The stamp is written only after a build that succeeded, from the inputs as they were when it began.
build_unless_current() {
    local root=$1 project=$2 output=$3 stamp=$1/artifacts/$(basename "$2").stamp inputs
    if ! can_list_builds; then
        build_quietly "$project"
        return
    fi

    inputs=$(list_build_inputs "$root" | md5sum)
    if [ -f "$stamp" ] && [ "$(cat "$stamp")" = "$inputs $(list_build_outputs "$output" | md5sum)" ]; then
        return
    fi

    rm -f "$stamp"
    build_quietly "$project"
    echo "$inputs $(list_build_outputs "$output" | md5sum)" >"$stamp"
}
