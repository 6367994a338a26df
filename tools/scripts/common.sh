# Shared by ./play, ./test and ./dev. Everything said here goes to stderr, so stdout stays the program's own.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

font_packages=(fonts-noto-core)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need_packages() {
    [[ -f /etc/debian_version ]] || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends -o DPkg::Lock::Timeout=300 "${missing[@]}" >&2
}

# Starts a virtual screen that lasts as long as the calling script.
start_virtual_screen() {
    need_packages xvfb
    local number
    exec {screen_pipe}< <(exec Xvfb -displayfd 1 -screen 0 2560x1440x24 -nolisten tcp 2>/dev/null)
    virtual_screen=$!
    trap 'kill "$virtual_screen" 2>/dev/null' EXIT
    read -r -u "$screen_pipe" number || { echo "The virtual screen did not start." >&2; exit 1; }
    export DISPLAY=":$number"
    echo "Using the virtual screen $DISPLAY" >&2
}

need_window() {
    # A Linux sound server holds 30 ms for us unless told otherwise, which a busy machine or a garbage collection outlasts.
    export PULSE_LATENCY_MSEC=${PULSE_LATENCY_MSEC:-80}
    need_packages "${font_packages[@]}" "${window_packages[@]}"
    [[ $(uname) != Linux || -n ${DISPLAY:-} ]] || start_virtual_screen
}

# Builds the project in the given folder and runs it with the remaining arguments. It is compiled ahead of time, so that
# the first minute of a match does not wait for the compiler.
build_and_run() {
    local project=$1
    shift
    dotnet publish "$root/$project" -c Release -v quiet -p:PublishReadyToRun=true </dev/null >&2
    local program=(dotnet "$root/artifacts/publish/${project##*/}/release/${project##*/}.dll" "$@")
    [[ -n ${virtual_screen:-} ]] || exec "${program[@]}"

    # The script stays to close its screen, and passes a request to stop on to the program.
    "${program[@]}" &
    local running=$!
    trap 'kill "$running" 2>/dev/null; wait "$running"' INT TERM
    wait "$running"
}

asks_for_help() {
    [[ " $* " == *" --help "* || " $* " == *" -h "* ]]
}
