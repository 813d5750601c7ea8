# Helpers for the scripts in checks/, which play the built game on a 1280 x 720 display of their own.
# To run one by hand, after a Release build: xvfb-run -a -s "-screen 0 1280x720x24" .ci/checks/NAME
set -euo pipefail

built() { echo artifacts/bin/"$1"/"${CONFIGURATION:-release}"*/"$2"; }
game=$(built TwinRuts.App twinruts)
playtest=$(built TwinRuts.Playtest playtest)

scratch=$(mktemp -d)
data=$scratch/data
log=$scratch/log
game_pid=
trap '[[ -z $game_pid ]] || kill -KILL "$game_pid" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
    [[ ! -f $log ]] || uniq "$log" | tail -n 30 >&2
    echo "FAILED: $1" >&2
    exit 1
}

# wait_until SECONDS COMMAND...
wait_until() {
    local deadline=$((SECONDS + $1))
    shift
    until "$@"; do
        kill -0 "$game_pid" 2>/dev/null || fail "the game ended while waiting for: $*"
        ((SECONDS < deadline)) || fail "waited in vain for: $*"
        sleep 0.25
    done
}

# status FIELD: the latest value in the game's status line (scene, fps or camera_x).
status() { sed -n "s/.*Status:.* $1=\([^ ]*\).*/\1/p" "$log" | tail -n 1; }

is_running() { [[ -n $(status scene) ]]; }
scene_is() { [[ $(status scene) == "$1" ]]; }
camera_is_past() { (($(status camera_x) > $1)); }

# start_game [OPTION...]: returns once frames are running.
start_game() {
    : >"$log"
    "$game" --data-dir "$data" --seed 1 --verbose "$@" >>"$log" 2>&1 &
    game_pid=$!
    wait_until 60 is_running
}

# Ends the game as a system would, and fails unless it left cleanly and logged no error.
stop_game() {
    kill -TERM "$game_pid"
    wait "$game_pid" || fail "the game left with exit code $?"
    game_pid=
    ! grep -E '^(fail|crit):' "$log" || fail "the game logged errors"
}

# A blank window has one colour, and a bare sky a few hundred.
expect_picture() {
    local colours
    colours=$(import -silent -window root png:- | identify -format %k -)
    ((colours > 3000)) || fail "the window shows only $colours colours"
}

# click X Y: clicks a point of the window, and gives what it opens a moment to appear.
click() {
    xdotool mousemove "$1" "$2" click 1
    sleep 1
}

# stored KEY VALUE: whether the store on the disk holds a value.
stored() { grep -qsE "\"$1\": *$2,?\$" "$data/preferences.json"; }
