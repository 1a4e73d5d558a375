# shellcheck shell=bash disable=SC2034,SC2154
# What ./play and ./dev do before they run anything. They set $root and source this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# How the game's own process runs. Left to itself the collector sizes its youngest generation by the processor's
# cache, and may let tens of megabytes pile up between collections. The runtime reads this from the environment only.
game_runtime=(DOTNET_GCgen0size=0x400000)

# Debian's names for what the window, OpenGL and Japanese text need. One developer scene has Korean text.
game_packages=(
    libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libgl1 libgl1-mesa-dri
    libfontconfig1 fonts-mplus fonts-dejavu-core fonts-nanum
)

fail() {
    printf '%s\n' "$@" >&2
    exit 1
}

has() { command -v "$1" >/dev/null; }

has_display() { [[ $OSTYPE != linux* || -n ${DISPLAY:-} ]]; }

# Installs those of the named Debian packages that are missing. The game may well run without one, and says so when
# it cannot, so a failure here is only advice.
need_packages() {
    [[ $OSTYPE == linux* ]] || return 0
    if ! has dpkg-query; then
        [[ -d $root/artifacts ]] || echo "The game needs your system's equivalents of these Debian packages: $*" >&2
        return 0
    fi

    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status}:${Package} ' "$@" 2>/dev/null || true)
    for package; do
        [[ " $installed" == *" installed:$package "* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    "${apt[@]}" update >&2 || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
}

need_dotnet() {
    has dotnet || PATH=$PATH:$HOME/.dotnet
    has dotnet || explain_dotnet
}

explain_dotnet() {
    fail "The .NET 10 SDK is needed. Install it with your package manager (Ubuntu: sudo apt install dotnet-sdk-10.0)" \
        "or from https://dotnet.microsoft.com/download/dotnet/10.0, then run this again."
}

# A folder's time changes when a file in it is removed or renamed, so those count too.
is_built() {
    [[ -f $root/artifacts/$1.built && -d $root/artifacts/bin && -z $(cd "$root" &&
        find src content tools tests ./*.props ./*.slnx global.json -newer "artifacts/$1.built" -print -quit) ]]
}

# build NAME PROJECT: builds, unless nothing has changed since the last build of that name, or of "all".
build() { is_built all || build_with "$1" dotnet build "$2" -c Release -v quiet; }

# build_ahead NAME PROJECT: builds into artifacts/NAME, as machine code, so that nothing stalls on first use.
build_ahead() {
    [[ -d $root/artifacts/$1 ]] || rm -f "$root/artifacts/$1.built"
    build_with "$1" publish "$2" -c Release -v quiet -o "artifacts/$1"
}

# The compiler for that is a package, which not every system can have.
publish() { dotnet publish "$@" --use-current-runtime -p:PublishReadyToRun=true || dotnet publish "$@"; }

build_with() {
    if is_built "$1"; then return; fi

    local stamp=$root/artifacts/$1.built log=$root/artifacts/$1.log
    (cd "$root" && dotnet --version) >/dev/null 2>&1 || explain_dotnet
    echo "Building..." >&2
    mkdir -p "$root/artifacts"
    rm -f "$stamp"
    # Stamped with the start, so that an edit made during the build is not missed.
    touch "$stamp.$$"
    if ! (cd "$root" && "${@:2}") >"$log" 2>&1; then
        rm "$stamp.$$"
        fail "$(awk '!seen[$0]++' "$log")"
    fi
    mv "$stamp.$$" "$stamp"
}

# The path of a built program.
program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
